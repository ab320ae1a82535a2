namespace Glimhop.Services;

/// <summary>
/// Lays the sandbox's sheets over the game, one at a time. While one is up, the game gets no keys. A banner lies along
/// the lower edge and takes nothing from the game.
/// </summary>
public sealed class SampleScreens : Component, ISampleScreens, IUpdate
{
    /// <summary>The text on a sheet or banner that names the network and placement it stands for.</summary>
    public const string SourceName = "Source";

    private readonly Queue<(Template Template, string? Source, Action<SampleSheet, bool>? Closed)> waiting = [];
    private SampleSheet? shown;
    private SceneObject? banner;

    public required Template Interstitial { get; init; }

    public required Template Video { get; init; }

    public required Template Login { get; init; }

    public required Template FriendPicker { get; init; }

    public required Template StorePage { get; init; }

    public required Template Banner { get; init; }

    public void ShowAd(string source, bool isRewardedVideo, Action<bool> ended) =>
        waiting.Enqueue((isRewardedVideo ? Video : Interstitial, source, (_, accepted) => ended(accepted)));

    public void SetBanner(string? source)
    {
        if (!banner.IsAlive)
        {
            banner = Banner.Create();
            Stage.KeepAcrossLoads(banner);
        }

        SceneObject shownBanner = banner!;
        if (source is not null)
            Label(shownBanner, source);
        shownBanner.SetActive(source is not null);
    }

    public void AskToLogIn(Action<bool> answered) => waiting.Enqueue((Login, null, (_, accepted) => answered(accepted)));

    public void PickFriends(Action<IReadOnlyList<string>?> picked) =>
        waiting.Enqueue((FriendPicker, null, (sheet, accepted) => picked(accepted ? sheet.Ticked() : null)));

    public void OpenStore(string link)
    {
        Log.Message($"The sample store stands in for {link}");
        waiting.Enqueue((StorePage, null, null));
    }

    public void OnUpdate()
    {
        if (!shown.IsAlive && waiting.TryDequeue(out var next))
        {
            SceneObject sheet = next.Template.Create();
            shown = sheet.GetComponentInChildren<SampleSheet>(includeInactive: true)!;
            shown.Closed = next.Closed;
            if (next.Source is not null)
                Label(sheet, next.Source);
            Stage.KeepAcrossLoads(sheet);
            sheet.SetActive(true);
        }

        Input.IgnoresKeyboard = shown.IsAlive;
    }

    private static void Label(SceneObject sheet, string source)
    {
        foreach (UiText text in sheet.GetComponentsInChildren<UiText>(includeInactive: true))
        {
            if (text.SceneObject.Name == SourceName)
                text.Text = source;
        }
    }
}
