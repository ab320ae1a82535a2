namespace Glimhop.Engine;

/// <summary>Marks a child that its parent's layout leaves where it is, such as a badge on a corner.</summary>
public sealed class OutsideLayout : Component;
