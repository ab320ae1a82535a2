namespace Glimhop.Services;

public sealed partial class FacebookAuthorizerController
{
    const string SampleLink = "https://example.com/glimhop";

    /// <summary>For testers: shares the game's icon as a picture, logging in first.</summary>
    [CheatGuiInvokable]
    public void PostSamplePicture()
    {
        if (AppIcon.Read() is not { } picture)
        {
            Log.Message("Facebook: the sample picture cannot be read");
            return;
        }
        FacebookController.PostImage(picture, App.Game.Title, LogPosted, LogFailed);
    }

    /// <summary>For testers: shares a message with a link and a picture's link, logging in first.</summary>
    [CheatGuiInvokable]
    public void PostSampleLink() => FacebookController.PostMessageWithLinkAndLinkToImage(
        "A sample post", SampleLink, App.Game.Title, $"{SampleLink}/icon.png", App.Game.Title, LogPosted, LogFailed);

    static void LogPosted(string _, string rawResult) => Log.Message($"Facebook: posted {rawResult}");

    static void LogFailed() => Log.Message("Facebook: the post did not go out");
}
