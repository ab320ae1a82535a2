namespace Glimhop.Plugins;

/// <summary>What the social network's SDK is started with.</summary>
public sealed record FacebookSetup(string? ApplicationId, string UrlSchemeSuffix, IReadOnlyList<bool> Flags, string Locale);
