namespace Glimhop.Economy;

/// <summary>Moves the fill of its object's image to the share of its level that the bound character has been fed.</summary>
public sealed class CharacterCurrentLevelXPImageFillRate : InitializationBehaviour, IUpdate
{
    /// <summary>The share of the whole bar that the fill moves in a second.</summary>
    public float fillRatePerSecondInPercent = 0.2f;

    private IBinding<Character> binding = null!;
    private UiImage image = null!;

    public void OnUpdate()
    {
        if (binding.Data is not { MayLevelUp: true } character)
        {
            image.FillAmount = 1;
            return;
        }

        var reach = fillRatePerSecondInPercent * Time.Delta;
        image.FillAmount += Math.Clamp(character.GetFedGlimsThisLevelPercentToNextLevel() - image.FillAmount, -reach, reach);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out binding));
        image = RequireComponent<UiImage>();
    }
}
