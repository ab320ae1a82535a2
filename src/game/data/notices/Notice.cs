namespace Glimhop.Data;

/// <summary>One thing to tell the player: a text id whose "{0}" is filled with the detail, such as a file's name.</summary>
public sealed record Notice(string TextKey, string Detail);
