using System.Globalization;

namespace Glimhop.Economy;

/// <summary>Knows which character the character screen shows. Each time it opens, that is the one with news.</summary>
public sealed class CharacterViewManager : InitializationBehaviour
{
    private const int NoCharacter = -1;

    private CharacterManager characterManager = null!;
    private LayerManager layerManager = null!;

    public int lastViewedCharacterId { get; private set; } = NoCharacter;

    public int CurrentlyViewedCharacterId { get; private set; }

    /// <summary>The name of a character's view, which is also the state of the layer that shows it.</summary>
    public static string ViewNameOf(int id) => id.ToString(CultureInfo.InvariantCulture);

    public void ViewCharacter(int id)
    {
        if (layerManager.IsSet(Layers.CharacterScreenContent, ViewNameOf(id)))
            return;

        (lastViewedCharacterId, CurrentlyViewedCharacterId) = (CurrentlyViewedCharacterId, id);
        layerManager.Set(Layers.CharacterScreenContent, ViewNameOf(id));
        SetChanged();
    }

    public bool AnimateFromLeft() => lastViewedCharacterId == NoCharacter || CurrentlyViewedCharacterId < lastViewedCharacterId;

    protected override IEnumerable StartupEx() =>
        WaitAll(base.StartupEx(), GetService(out characterManager), GetService(out layerManager));

    protected override void OnActivateEx()
    {
        base.OnActivateEx();
        ViewCharacter(characterManager.DeterminedCharacterToView());
    }
}
