namespace Glimhop.Engine;

/// <summary>Hides whatever reaches out of its object's rectangle, from the eye and from the pointer.</summary>
public class UiMask : Component;
