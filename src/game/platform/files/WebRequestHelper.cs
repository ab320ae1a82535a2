namespace Glimhop.Platform;

/// <summary>Starts web requests.</summary>
public static class WebRequestHelper
{
    /// <summary>The address of a network share gets four slashes after "file:".</summary>
    public static WebRequest FromUri(Uri uri) => new(uri.IsUnc ? uri.AbsoluteUri.Insert("file:".Length, "//") : uri.AbsoluteUri);
}
