namespace Quillmere;

/// <summary>One state of one screen layer.</summary>
public sealed record LayerState(string layer, string state);
