namespace Glimhop.Platform;

/// <summary>A named list of audio IDs that are played as music, one after another.</summary>
public sealed class Playlist(string name = "Default", params string[] playlistItems)
{
    public string name { get; set; } = name;

    public string[] playlistItems = playlistItems;
}
