namespace Glimhop.Economy;

/// <summary>Marks the new characters as seen. It is the screen's way out, so the back key does the same.</summary>
public sealed class SetCharactersViewedButton : QmButton
{
    private CharacterManager characterManager = null!;
    private AndroidBackButton? backKey;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out characterManager), TryGetService(out backKey));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        backKey?.onButtonPress += OnClicked;
    }

    protected override void OnDeactivateEx()
    {
        backKey?.onButtonPress -= OnClicked;
        base.OnDeactivateEx();
    }

    protected override void OnClicked() => characterManager.SetAllCharactersVisited();
}
