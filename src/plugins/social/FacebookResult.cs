namespace Glimhop.Plugins;

/// <summary>An answer of the social network. An empty error means that all went well.</summary>
public sealed record FacebookResult(string Error = "", string RawText = "", bool Cancelled = false)
{
    public IReadOnlyDictionary<string, object> Values { get; init; } = new Dictionary<string, object>();

    public IReadOnlyList<string> Recipients { get; init; } = [];

    public bool HasError => Error.Length > 0;
}
