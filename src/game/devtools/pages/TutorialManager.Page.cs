/*
 * Lists the completed tutorials with a button to remove each, then a text field whose Add button
 * passes the typed name to CompleteTutorial. Rows are allocated in both passes and drawn in one.
 */
namespace Glimhop.Progression;

public sealed partial class TutorialManager
{
    const float NameShare = 0.6f;

    /// <summary>
    /// Keeps the typed text between draws, as the field is redrawn from it each time.
    /// </summary>
    public string tutorialName = "";

    [CheatGuiCustomContent]
    public Cursor DrawLevels(Cursor cursor, bool isRenderPass)
    {
        var completed = TutorialProfile.instance.completedTutorials;
        cursor.Indent(PageRows.Indent);
        foreach (var id in completed.Keys)
        {
            var (name, remove) = cursor.Allocate(CheatGui.lineHeight).SplitAt(NameShare * cursor.width);
            if (!isRenderPass)
                continue;
            Gui.Label(name, id, CheatGui.labelStyle);
            // A removal changes the collection being looped over, so the loop stops there; the
            // rows after it return at the next draw.
            if (PageRows.Button(remove, "x") && completed.Remove(id))
                break;
        }
        cursor.Indent(-PageRows.Indent);

        var (entry, add) = cursor.Allocate(CheatGui.lineHeight).SplitAt(NameShare * cursor.width);
        if (!isRenderPass)
            return cursor;
        tutorialName = Gui.TextField(entry, tutorialName, CheatGui.argumentTextInputStyle);
        if (PageRows.Button(add, "Add"))
            CompleteTutorial(tutorialName);
        return cursor;
    }
}
