/*
 * Forwards static calls to the FacebookAuthorizerController instance, which logs in and posts.
 * When Instance gives null the call does nothing, and neither handler runs, so callers must not
 * rely on getting an answer.
 */
using PostHandler = Glimhop.Services.FacebookAuthorizerController.PostHandler;

namespace Glimhop.Services;

/// <summary>Posts to the social network from anywhere.</summary>
public static class FacebookController
{
    public static void PostImage(byte[] picture, string caption, PostHandler? succeeded, Action? failed) =>
        FacebookAuthorizerController.Instance?._UploadImageToFacebook(picture, caption, succeeded, failed);

    public static void PostMessageWithLinkAndLinkToImage(
        string message, string link, string linkName, string linkToImage, string caption,
        PostHandler? completed, Action? failed) =>
        FacebookAuthorizerController.Instance?._PostMessageWithLinkAndLinkToImage(
            message, link, linkName, linkToImage, caption, completed, failed);
}
