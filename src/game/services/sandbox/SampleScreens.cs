namespace Glimhop.Services;

/// <summary>Lays the sandbox's sheets over the game, one at a time. While one is up, the game gets no keys.</summary>
public sealed class SampleScreens : Component, ISampleScreens, IUpdate
{
    private readonly Queue<(Template Template, Action<SampleSheet, bool>? Closed)> waiting = [];
    private SampleSheet? shown;

    public required Template Interstitial { get; init; }

    public required Template Video { get; init; }

    public required Template Login { get; init; }

    public required Template FriendPicker { get; init; }

    public required Template StorePage { get; init; }

    public void ShowAd(bool isRewardedVideo, Action<bool> ended) =>
        waiting.Enqueue((isRewardedVideo ? Video : Interstitial, (_, accepted) => ended(accepted)));

    public void AskToLogIn(Action<bool> answered) => waiting.Enqueue((Login, (_, accepted) => answered(accepted)));

    public void PickFriends(Action<IReadOnlyList<string>?> picked) =>
        waiting.Enqueue((FriendPicker, (sheet, accepted) => picked(accepted ? sheet.Ticked() : null)));

    public void OpenStore(string link)
    {
        Log.Message($"The sample store stands in for {link}");
        waiting.Enqueue((StorePage, null));
    }

    public void OnUpdate()
    {
        if (!shown.IsAlive && waiting.TryDequeue(out var next))
        {
            SceneObject sheet = next.Template.Create();
            shown = sheet.GetComponentInChildren<SampleSheet>(includeInactive: true)!;
            shown.Closed = next.Closed;
            Stage.KeepAcrossLoads(sheet);
            sheet.SetActive(true);
        }

        Input.IgnoresKeyboard = shown.IsAlive;
    }
}
