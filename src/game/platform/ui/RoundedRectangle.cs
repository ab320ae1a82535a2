namespace Glimhop.Platform;

/// <summary>Marks an object as a panel with rounded corners.</summary>
public sealed class RoundedRectangle : InitializationBehaviour;
