/*
 * Draws one button for each configured localisation and passes the pressed one's name to the
 * localizer. There is no pass flag here, so buttons are drawn at each call.
 */
namespace Glimhop.Data;

public sealed partial class LanguageSelector
{
    [CheatGuiCustomContent]
    public Cursor ChangeLanguage(Cursor cursor)
    {
        foreach (var language in configurableLocalizer.localisations)
        {
            if (Gui.Button(cursor.Allocate(CheatGui.buttonHeight), language.name))
                configurableLocalizer.SetLanguage(language.name);
        }
        return cursor;
    }
}
