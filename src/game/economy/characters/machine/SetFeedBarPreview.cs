namespace Glimhop.Economy;

/// <summary>Shows where the level bar will stand once the glims on offer, or being fed, are in.</summary>
public sealed class SetFeedBarPreview : CharacterListener
{
    private LevelUpMachineConfig machine = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out machine));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (binding.Data is { } character)
            Preview(character.IsInProgress ? character.progressGlims : machine.SetGlims);
    }

    protected override void OnGlimsDigested(int glimsLeft) => Preview(glimsLeft);

    private void Preview(int glims)
    {
        if (binding.Data is { } character)
            RequireComponent<UiImage>().FillAmount = character.GlimsToPercentThisLevel(character.GetFedGlimsThisLevel() + glims);
    }
}
