using System.Globalization;

namespace Glimhop.Economy;

/// <summary>The glims that the machine offers to feed.</summary>
public sealed class SelectedLevelUpGlimsText : UIText<LevelUpMachineConfig>
{
    protected override string GetText(LevelUpMachineConfig machine) => machine.SetGlims.ToString(CultureInfo.InvariantCulture);
}

/// <summary>How long the glims on offer would take to digest.</summary>
public sealed class SelectedLevelUpGlimsTimeText : UIText<LevelUpMachineConfig>
{
    private const string NoTime = "----";

    private IBinding<Character> binding = null!;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out binding));

    protected override string GetText(LevelUpMachineConfig machine) => machine.SetGlims != 0 && binding.Data is { } character
        ? Character.getTimeString(character.GetTimeForGlimsInLevelInSec(machine.SetGlims) + 1)
        : NoTime;
}

/// <summary>The coins that finish the bound character's feeding at once.</summary>
public sealed class CharacterLevelUpSpeedUpText : UIText<IBinding<Character>>
{
    protected override string? GetText(IBinding<Character> binding) =>
        binding.Data?.SpeedUpCosts.ToString(CultureInfo.InvariantCulture);
}
