namespace Glimhop.Services;

public sealed partial class FacebookAuthorizerController
{
    const string SampleCaption = "Glimhop";
    const string SampleLink = "https://example.com/glimhop";

    /// <summary>For testers: shares the game's icon the way the game would share a picture, logging in first.</summary>
    [CheatGuiInvokable]
    public void PostSamplePicture()
    {
        if (AppIcon.Read() is not { } picture)
        {
            Log.Message("Facebook: the sample picture cannot be read");
            return;
        }
        FacebookController.PostImage(picture, SampleCaption, LogPosted, LogFailed);
    }

    /// <summary>For testers: shares a message with a link and a picture's link, logging in first.</summary>
    [CheatGuiInvokable]
    public void PostSampleLink() => FacebookController.PostMessageWithLinkAndLinkToImage(
        "A sample post", SampleLink, SampleCaption, $"{SampleLink}/icon.png", SampleCaption, LogPosted, LogFailed);

    static void LogPosted(string error, string rawResult) => Log.Message($"Facebook: posted {rawResult}{error}");

    static void LogFailed() => Log.Message("Facebook: the post did not go out");
}
