namespace Glimhop.Engine;

/// <summary>What a component is to the walks over the UI, which ask it of every component of every widget each frame.</summary>
enum UiRole : byte
{
    None,
    Group,
    Graphic,
    Mask,
}
