/*
 * Lists the characters on a developer page, with buttons that move a level down or up by one. Rows
 * are allocated in both passes so that the layout stays the same, but drawing and clicks happen
 * only in the render pass.
 */
namespace Glimhop.Economy;

public sealed partial class CharacterManager
{
    public static int GetClampedLevel(int level) => Math.Clamp(level, lowestCharacterLevel, highestCharacterLevel);

    [CheatGuiCustomContent]
    public Cursor DrawCharacters(Cursor cursor, bool isRenderPass)
    {
        foreach (var character in characters)
        {
            var (id, name) = cursor.Allocate(CheatGui.lineHeight).SplitAt(cursor.width / 4);
            var level = cursor.Allocate(2 * CheatGui.buttonHeight);
            if (isRenderPass)
            {
                Gui.Box(id, $"{character.Id}");
                Gui.Label(name, character.name, CheatGui.labelStyle);
                Gui.Box(level.Cell(0, of: 3), $"Level\n  {character.CharacterLevel}");
                if (PageRows.Button(level.Cell(1, of: 3), "-"))
                    ChangeLevel(character, -1);
                if (PageRows.Button(level.Cell(2, of: 3), "+"))
                    ChangeLevel(character, +1);
            }

            PageRows.Label(ref cursor, isRenderPass, $"Skill Level: {character.SkillLevel}");
            cursor.y += 2 * CheatGui.boxSpacing;
        }
        return cursor;
    }

    static void ChangeLevel(Character character, int step)
    {
        // The level stays within -1 to 15. At 15 a plus leaves it as it is and the CharacterLevel
        // setter returns early, yet the fed glims are still cleared below.
        character.CharacterLevel = GetClampedLevel(character.CharacterLevel + step);
        character.Cheat_SetFedGlims(0);
    }
}
