namespace Glimhop.Tests;

/// <summary>Works the immediate-mode GUI with the pointer, the wheel and the keys.</summary>
static class GuiSteps
{
    public static bool Shows(string text) => Gui.Items.Any(item => item.Text == text);

    /// <summary>Clicks a control, after scrolling down to it. With a label, it is the first one after that label.</summary>
    public static void ClickGui(this HeadlessHost host, string text, string? after = null)
    {
        const int MostNotches = 100;

        GuiItem[] Matches() => [.. Gui.Items
            .SkipWhile(item => after is not null && !item.Text.StartsWith(after, StringComparison.Ordinal))
            .Where(item => item.Text == text && item.Clip.Contains(item.Area.Center))];

        host.RunFrames(2);
        for (var notch = 0; Matches() is []; notch++)
        {
            Assert.True(notch < MostNotches, $"No control reads \"{text}\".");
            Input.PostPointer(Screen.Size / 2);
            Input.PostWheel(-1);
            host.RunFrames();
        }

        var middle = Matches()[0].Area.Center;
        host.Click(middle with { Y = Screen.Height - middle.Y });
        host.RunFrames(2);
    }

    public static void Type(this HeadlessHost host, string text)
    {
        Input.PostText(text);
        host.RunFrames();
    }

    public static void Unfold<T>(this HeadlessHost host) => host.ClickGui($"+ {typeof(T).FullName}");

    public static void Fold<T>(this HeadlessHost host)
    {
        host.ClickGui("↑");
        host.ClickGui($" - {typeof(T).FullName}");
        host.ClickGui("↑");
    }
}
