namespace Glimhop.Plugins;

/// <summary>A link to share on the social network.</summary>
public sealed record FeedPost(
    string Recipient, string Link, string LinkName, string Caption, string Description, string Picture, string MediaSource);
