/*
 * Operates the cheat console as a user would, by clicking its texts and typing, and checks what it
 * shows, calls and keeps from the game. The constructor places the console; Open then adds a
 * component on an object with the tag the console looks for, switches the console on and unfolds
 * that component. The small components at the end carry the attributes under test.
 */
using static Glimhop.Tests.GuiSteps;

namespace Glimhop.Tests;

public sealed class ConsoleTests : EngineTest
{
    const string Tag = "Shown";

    readonly CheatGui console = new() { cheatableSceneObjectTags = [Tag] };

    public ConsoleTests() => Place(console);

    [Fact]
    public void AButtonCallsItsMethodWithWhatWasTypedAndShowsTheResult()
    {
        Open(new Calculator());
        Assert.True(Shows("Returns: System.String"));

        // The box starts at 0, which the backspace removes before 12 is typed. The empty text
        // after the bool's label is its toggle, and > moves the day on from Sunday, value 0, to
        // Monday.
        Host.ClickGui("0", after: "count[int]");
        Host.Press(Key.Backspace);
        Host.Type("12");
        Host.ClickGui("", after: "loud[bool]");
        Host.ClickGui(">");
        Host.ClickGui(nameof(Calculator.Describe));
        Assert.True(Shows("12 True Monday"));

        Host.ClickGui("12");
        // The box now holds 12x, which is no int. The call fails before the method runs, so the
        // earlier result stays on display.
        Host.Type("x");
        Host.ClickGui(nameof(Calculator.Describe));
        ExpectProblem("FormatException");
        Assert.True(Shows("12 True Monday"));
    }

    [Fact]
    public void AMemberThatThrowsIsLoggedOnceAndStopsNothingElse()
    {
        Open(new Faulty());
        Host.RunFrames(10);

        Assert.Equal(3, Host.Problems.Count()); // The value, and the page in each of its two passes.
        ExpectProblem("out of order");
        // The value next to the broken one is still drawn, and the close button below still works.
        Assert.True(Shows(" = 7"));
        Host.ClickGui("x");
        Assert.False(console.Enabled);
    }

    [Fact]
    public void TheGameGetsNeitherTheConsolesClicksNorItsTyping()
    {
        var game = new PressCounter();
        Place(game);
        Open(new Calculator());
        Host.ClickGui("0");
        Host.Press(Key.J);
        Host.ClickGui("x");
        Assert.Equal(0, game.Presses);

        Host.Click(Screen.Size / 2);
        Host.Press(Key.J);
        // One press for the click and one for the key, both after the console was closed; those
        // made while it was open add nothing.
        Assert.Equal(2, game.Presses);
    }

    [Fact]
    public void MarksDecideWhatIsInheritedAndWhatShowsOnAnInactiveObject()
    {
        var holder = Place(new Heir()).Tagged(Tag);
        // The tag is given twice, and Single below fails if the object is therefore found twice.
        var finder = new CheatableSceneObjectFinder([Tag, Tag]);
        CheatableComponent Found() => finder.GetCheatableSceneObjects().Single().cheatableComponents.Single();

        // The class's own methods come in the order of declaration, followed by the inherited
        // ones. Kept is missing because its mark is not inheritable.
        Assert.Equal(["Zebra", "Ant", "Handed"], Found().methods.Select(method => method.methodInfo.Name));
        // NoPage is left out: a page has to return the cursor, and this one returns nothing.
        Assert.Equal(["Page"], Found().customContents.Select(page => page.methodInfo.Name));

        holder.SetActive(false);
        // On an inactive object Ant drops out through its mark, and the custom page is not offered
        // either.
        Assert.Equal(["Zebra", "Handed"], Found().methods.Select(method => method.methodInfo.Name));
        Assert.Empty(Found().customContents);
    }

    void Open<T>(T shown) where T : Component
    {
        Place(shown).Tagged(Tag);
        console.Enabled = true;
        Host.Unfold<T>();
    }

    sealed class Calculator : Component
    {
        [CheatGuiInvokable]
        public string Describe(int count, bool loud, DayOfWeek day) => $"{count} {loud} {day}";
    }

    sealed class Faulty : Component
    {
        [CheatGuiDisplayable]
        public int Broken => throw new InvalidOperationException("out of order");

        [CheatGuiDisplayable]
        public int Sound => 7;

        /// <summary>
        /// Reading Broken makes the page itself throw, apart from the failure of the displayed
        /// value.
        /// </summary>
        [CheatGuiCustomContent]
        public Cursor Page(Cursor cursor) => cursor with { y = Broken };
    }

    class Ancestor : Component
    {
        [CheatGuiInvokable]
        public void Handed() { }

        [CheatGuiInvokable(isInheritable: false)]
        public void Kept() { }
    }

    sealed class Heir : Ancestor
    {
        [CheatGuiInvokable]
        public void Zebra() { }

        [CheatGuiInvokable(isCallableOnInactiveSceneObject: false)]
        public void Ant() { }

        [CheatGuiCustomContent]
        public Cursor Page(Cursor cursor) => cursor;

        [CheatGuiCustomContent]
        public void NoPage(Cursor cursor) { }
    }

    sealed class PressCounter : Component, IUpdate
    {
        public int Presses { get; private set; }

        /// <summary>
        /// Adds at most one per frame, even if the click and the key fall into the same one.
        /// </summary>
        public void OnUpdate() => Presses += Input.WasPressed(Key.MouseLeft) || Input.WasPressed(Key.J) ? 1 : 0;
    }
}
