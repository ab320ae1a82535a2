/*
 * Checks the effect that lets the letters of a title grow in one after another whenever its screen
 * is shown. The constructor builds two titles with the same font and box, one with the effect and
 * one plain, whose glyphs serve as the reference for the finished state. Tests show the screen,
 * change the text at different moments, let time pass and compare the glyphs.
 */
namespace Glimhop.Tests;

public sealed class LettersPopInTests : EngineTest
{
    const string Shown = "Fantastic!";
    const string Other = "Fantastisch!";

    readonly UiText title = Title();
    readonly UiText plain = Title();
    readonly SceneObject screen;

    public LettersPopInTests()
    {
        SceneObject popping = new("Popping", RectTransform.Sized(400, 60), title, new VertexAttributeModifierUpdater(),
            new LettersPopIn());
        // The titles sit on separate canvases, so hiding this one leaves the plain title laid out.
        screen = Place(new RectTransform(), new UiCanvas());
        popping.SetParent(screen);
        Place(new RectTransform(), new UiCanvas(), new SceneObject("Plain", RectTransform.Sized(400, 60), plain));
        title.Text = Shown;
        // One second lets the effect run through once before the screen is hidden, so the tests
        // begin with a title that has already popped in and must start over.
        Host.RunSeconds(1);
        screen.SetActive(false);
    }

    /// <summary>Where the letters are drawn, and how large, in the order of the text.</summary>
    PlacedGlyph[] Letters => title.Layout.Glyphs.ToArray();

    /// <summary>
    /// The text changes at a different moment in each case, as a translation might. Glyphs kept
    /// from the old text would fail the comparison of characters.
    /// </summary>
    [Theory]
    [InlineData("never")]
    [InlineData("while hidden")]
    [InlineData("as it is shown")]
    [InlineData("midway")]
    public void The_letters_of_the_text_as_it_is_now_pop_in_and_end_where_the_plain_text_puts_them(string change)
    {
        if (change == "while hidden")
            title.Text = Other;
        screen.SetActive(true);
        if (change == "as it is shown")
            title.Text = Other;
        AssertPopping(progress: 0);

        // After 0.1 seconds the effect is under way. A change of text at this point must keep the
        // progress and not start again from zero.
        Host.RunSeconds(0.1);
        AssertPopping(progress: 0.5f);
        if (change == "midway")
        {
            title.Text = Other;
            AssertPopping(progress: 0.5f);
        }

        // At 0.4 seconds in total the effect must be over, and the glyphs must equal the plain
        // ones exactly.
        Host.RunSeconds(0.3);
        plain.Text = title.Text;
        Host.RunFrames();
        Assert.Equal(plain.Layout.Glyphs.ToArray(), Letters);
        Assert.Equal(change == "never" ? Shown : Other, title.Text);
    }

    [Fact]
    public void Once_they_are_all_in_a_new_text_is_left_alone_until_it_is_shown_again()
    {
        screen.SetActive(true);
        Host.RunSeconds(0.5);

        title.Text = plain.Text = Other;
        Host.RunFrames();
        Assert.Equal(plain.Layout.Glyphs.ToArray(), Letters);

        screen.SetActive(false);
        // Hiding and showing without a frame in between is enough to restart the effect.
        screen.SetActive(true);
        AssertPopping(progress: 0);
    }

    static UiText Title() => new() { Font = Font.Bold, FontSize = 40, Fit = TextFit.Width };

    /// <summary>Every letter of the text is there, the first ones larger: none at the start, some and not all midway.</summary>
    void AssertPopping(float progress)
    {
        PlacedGlyph[] letters = Letters;
        Assert.Equal(title.Text.Replace(" ", ""), string.Concat(letters.Select(letter => letter.Character)));
        if (progress == 0)
        {
            Assert.All(letters, letter => Assert.Equal(0, letter.Scale));
            return;
        }
        // Any progress other than 0 just means midway: the first letter is nearly full size while
        // the last has barely begun.
        Assert.True(letters[0].Scale > 0.9f && letters[^1].Scale < 0.1f, string.Join(' ', letters));
    }
}
