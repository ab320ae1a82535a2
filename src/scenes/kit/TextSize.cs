namespace Glimhop.Scenes;

/// <summary>The four sizes of text, in canvas units.</summary>
public static class TextSize
{
    public const float Small = 24;
    public const float Body = 30;
    public const float Large = 40;
    public const float Huge = 64;
}
