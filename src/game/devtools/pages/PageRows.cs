namespace Glimhop.DevTools;

/// <summary>The rows that the console's pages share. Each takes its room in both passes, and draws in one.</summary>
public static class PageRows
{
    public const float Indent = 10;

    const int SelectorUnits = 8;
    const float SelectorShare = 0.875f;

    public static void Label(ref Cursor cursor, bool isRenderPass, string text)
    {
        var row = cursor.Allocate(CheatGui.lineHeight);
        if (isRenderPass)
            Gui.Label(row, text, CheatGui.labelStyle);
    }

    /// <summary>A label with a toggle on its right. True when the toggle was turned.</summary>
    public static bool Switch(ref Cursor cursor, bool isRenderPass, string label, string toggle, bool isOn)
    {
        var (left, right) = cursor.Allocate(CheatGui.lineHeight).Halves();
        if (!isRenderPass)
            return false;
        Gui.Label(left, label, CheatGui.labelStyle);
        return Turned(right, toggle, isOn);
    }

    public static bool Turned(Rect place, string text, bool isOn) => Gui.Toggle(place, isOn, text, CheatGui.toggleStyle) != isOn;

    public static bool Button(Rect place, string text) => Gui.Button(place, text, CheatGui.buttonStyle);

    /// <summary>The targets of the package that the selector shows. With no packages there is no selector either.</summary>
    public static List<TargetInfo> PackageSelector(ref Cursor cursor, bool isRenderPass, ref int selected)
    {
        var packages = LevelPackages.instance.levelPackages;
        if (packages.Count == 0)
            return [];

        var shown = packages[selected];
        var row = cursor.Allocate(CheatGui.lineHeight) with { Width = cursor.width * SelectorShare };
        if (isRenderPass)
        {
            var step = Button(row.Cell(0, SelectorUnits), "<") ? -1 : 0;
            Gui.Label(row.Cell(1, SelectorUnits, span: SelectorUnits - 2), shown.name,
                CheatGui.labelStyle with { IsBold = true, Align = TextAlign.Center });
            step = Button(row.Cell(SelectorUnits - 1, SelectorUnits), ">") ? 1 : step;
            selected = NumberHelper.WrapIndex(selected + step, packages.Count);
        }
        return shown.targets;
    }

    /// <summary>The selector, then a heading for each target with a level's own rows indented below it.</summary>
    public static Cursor LevelsOfPackage(Cursor cursor, bool isRenderPass, ref int selected, Func<Cursor, LevelInfo, Cursor> rows)
    {
        foreach (var target in PackageSelector(ref cursor, isRenderPass, ref selected))
        {
            var heading = cursor.Allocate(CheatGui.labelStyle, TitleOf(target));
            if (isRenderPass)
                Gui.Label(heading, TitleOf(target), CheatGui.labelStyle with { IsBold = true });
            cursor.Indent(Indent);
            if (target is LevelInfo level)
                cursor = rows(cursor, level);
            cursor.Indent(-Indent);
        }
        return cursor;
    }

    public static string TitleOf(TargetInfo target) => target is LevelInfo level ? $"{level.index} {level.name}" : target.name;

    /// <summary>A minus and a plus button for each step. Minus never asks for more than the balance.</summary>
    public static Cursor Wallet(Cursor cursor, bool isRenderPass, int[] steps, int balance, Action<int> take, Action<int> give)
    {
        foreach (var step in steps)
        {
            var (minus, plus) = cursor.Allocate(CheatGui.buttonHeight).Halves();
            if (isRenderPass && Button(minus, $"-{step}") && balance > 0)
                take(Math.Min(step, balance));
            if (isRenderPass && Button(plus, $"+{step}"))
                give(step);
        }
        return cursor;
    }
}
