namespace Glimhop.Economy;

/// <summary>Starts feeding the bound character the glims that its machine offers.</summary>
public sealed class CanvasFeedCharacter : CharacterButton
{
    private LevelUpMachineConfig machine = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out machine));

    protected override void OnClicked(Character character) => character.StartFeedCharacter(machine.SetGlims);
}

/// <summary>Stops the bound character's feeding.</summary>
public sealed class CanvasCancelFeedCharacter : CharacterButton
{
    protected override void OnClicked(Character character) => character.StopFeedCharacter();
}

/// <summary>Raises the bound character's level once it is fully fed.</summary>
public sealed class CanvasCharacterLevelUpButton : CharacterButton
{
    protected override void OnClicked(Character character) => character.LevelCharacterUp();
}
