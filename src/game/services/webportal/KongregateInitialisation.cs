namespace Glimhop.Services;

/// <summary>Marks the place in a scene where a web build would start the portal bridge.</summary>
public sealed class KongregateInitialisation : Component;
