/*
 * Holds the two kinds of post, a picture sent through the graph and a link shared through the feed
 * dialog. Each public method stores its content and handlers in fields, then passes the sending
 * step to OnceLoggedIn, which may run it at once or only after a login. The sending step reads the
 * fields back, and its callback clears the content. There is one field for each kind, so a second
 * post of the same kind replaces a waiting one.
 */
namespace Glimhop.Services;

// Posting a picture or a link.
public sealed partial class FacebookAuthorizerController
{
    private PostHandler? OnPictureUploadedSuccessfully;
    private ImageData? imgData;
    private PostData? postData;

    public delegate void PostHandler(string error, string rawResult);

    public void _UploadImageToFacebook(byte[] picture, string caption, PostHandler? succeeded, Action? failed)
    {
        (OnPictureUploadedSuccessfully, OnFailCommunication) = (succeeded, failed);
        Log.Message("Facebook: Trying to post to Feed");
        // The array is kept by reference, so the caller must not change it until the upload is
        // over.
        imgData = new ImageData(picture, caption);
        OnceLoggedIn(UploadImage);
    }

    public void _PostMessageWithLinkAndLinkToImage(
        string message, string link, string linkName, string linkToImage, string caption, PostHandler? completed, Action? failed)
    {
        // This copy serves a login that fails; the one inside postData serves a share that fails
        // after the login.
        OnFailCommunication = failed;
        postData = new PostData(message, link, linkName, linkToImage, caption, completed, failed);
        OnceLoggedIn(PostMessage);
    }

    private void UploadImage()
    {
        // Nothing is sent when no picture is waiting, as after a callback has cleared it.
        if (imgData is not (var bytes, var caption))
            return;

        FormField[] form = [new("message", caption), new("image", Bytes: bytes, FileName: "image/png")];
        sdk.GraphPost("me/photos/", form, ImgPostCallback);
    }

    private void ImgPostCallback(FacebookResult result)
    {
        // Cleared on success and failure alike, so that the picture is not held or sent again.
        imgData = null;
        if (result.HasError)
        {
            FailOnce();
            return;
        }

        (PostHandler? handler, OnPictureUploadedSuccessfully) = (OnPictureUploadedSuccessfully, null);
        handler?.Invoke(result.Error, result.RawText);
    }

    private void PostMessage()
    {
        if (postData is not { } post)
            return;

        sdk.FeedShare(new("", post.link, post.linkName, post.caption, post.message, post.linkToImage, ""), PostMessageCallback);
    }

    private void PostMessageCallback(FacebookResult result)
    {
        (PostData? post, postData) = (postData, null);
        if (result.HasError)
        {
            post?.onAuthentificationFailed?.Invoke();
            return;
        }

        Log.Message($"FACEBOOK: Success Response: {result.RawText}");
        post?.completionHandler?.Invoke(result.Error, result.RawText);
    }

    private sealed record ImageData(byte[] imageData, string imageCaption);

    private sealed record PostData(
        string message, string link, string linkName, string linkToImage, string caption,
        PostHandler? completionHandler, Action? onAuthentificationFailed);
}
