/*
 * Turns one chosen fact about the bound character into label text. GetText serves whichever field
 * is set, while OnUpdate does work only for the countdown, which moves with time and not with the
 * binding. Both go through Countdown, which stores the second it showed, so that updates within
 * the same second leave the text alone.
 */
using System.Globalization;

namespace Glimhop.Economy;

/// <summary>One fact about the bound character.</summary>
public sealed class SetCharacterFieldText : UIText<IBinding<Character>>, IUpdate
{
    public Field field;

    private int shownSeconds;

    public enum Field
    {
        NAME,
        LEVEL,
        PROGRESSREMAININGTIME,
        PROGRESSREMAININGGLIMS,
        SKILLLEVEL,
    }

    public void OnUpdate()
    {
        if (field == Field.PROGRESSREMAININGTIME && service.Data is { } character && SecondsLeft(character) != shownSeconds)
            uiText.Text = Countdown(character);
    }

    protected override string? GetText(IBinding<Character> binding) => binding.Data is not { } character ? null : field switch
    {
        Field.NAME => character.name,
        Field.LEVEL => character.CharacterLevel.ToString(CultureInfo.InvariantCulture),
        Field.PROGRESSREMAININGTIME => Countdown(character),
        Field.PROGRESSREMAININGGLIMS => character.progressGlims.ToString(CultureInfo.InvariantCulture),
        _ => character.SkillLevel.ToString(CultureInfo.InvariantCulture),
    };

    // One more than is left, so that the last second does not read as none.
    private static int SecondsLeft(Character character) => (int)(character.GetCurrentProgressRemainingTimeInSec() + 1);

    /// <summary>
    /// The assignment inside the argument keeps shownSeconds in step with the text: 4.2 s left
    /// gives (int)5.2, so both take 5.
    /// </summary>
    private string Countdown(Character character) => Character.getTimeString(shownSeconds = SecondsLeft(character));
}
