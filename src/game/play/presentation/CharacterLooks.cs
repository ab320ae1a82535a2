namespace Glimhop.Play;

/// <summary>Which pictures and which colour belong to each character, and how its look grows with its level.</summary>
public static class CharacterLooks
{
    // By id, from 1.
    static readonly (string Folder, Color Color)[] Cast =
    [
        ("pip", Color.Hex(0x6fe3c1)),
        ("lulu", Color.Hex(0xffb3d6)),
        ("flint", Color.Hex(0x7fb6ff)),
        ("wren", Color.Hex(0xffe9b8)),
    ];

    /// <summary>The art name of a picture. A name that ends in "_", such as "body_", gets the look for that level.</summary>
    public static string ArtName(int id, int level, string picture) =>
        $"characters/{Of(id).Folder}/{picture}{(picture.EndsWith('_') ? LookAt(level) : "")}";

    public static Color ColorOf(int id) => Of(id).Color;

    static string LookAt(int level) => level switch
    {
        < 3 => "1",
        < 5 => "2",
        _ => "3",
    };

    static (string Folder, Color Color) Of(int id) => Cast[Math.Clamp(id, 1, Cast.Length) - 1];
}
