/*
 * Follows text from the font files through line breaking and sizing to the pixels and corners that
 * are drawn. Tests of layout go through Lay, which sets a text in a box of a chosen width and
 * returns the result. Tests of drawing hand an overlay, BigLetter or Alphabets, to Painter and
 * then read a screenshot or the painted batches. An overlay stays until it is removed, so tests
 * that paint several times take each one out before the next picture.
 */
namespace Glimhop.Tests;

public class TextTests : EngineTest
{
    static readonly TextStyle Style = new(Font.Regular, 20, TextAlign.TopLeft);

    [Fact]
    public void Both_weights_have_every_letter_that_the_languages_need()
    {
        // The string is walked char by char, so a sign that needs two chars could not be listed
        // here.
        const string Needed = "ÄßçñœŞşĞğİıЁёЯяЖжα↑↓×‘’“”„«»–—…¿¡€";
        Assert.All([Font.Regular, Font.Bold], font => Assert.DoesNotContain(Needed, letter => !font.Has(letter)));
    }

    [Theory]
    [InlineData("garbled", "regular")]
    [InlineData("cut short", "regular")]
    [InlineData("one byte changed", "regular")]
    [InlineData("empty", "regular")]
    [InlineData("cut short", "bold")]
    [InlineData("cut short", "regular", "bold")]
    public void A_damaged_font_is_reported_once_and_its_words_are_drawn_in_a_whole_one(string damage, params string[] faces)
    {
        var baked = Host.StreamingAssetsFolder;
        // The damage is done to copies in a temporary folder, which leaves the baked fonts whole
        // for other tests.
        Host.StreamingAssetsFolder = Directory.CreateTempSubdirectory("glimhop-fonts-").FullName;
        var fonts = Directory.CreateDirectory(Path.Combine(Host.StreamingAssetsFolder, Font.Folder)).FullName;
        foreach (var file in Directory.GetFiles(Path.Combine(baked, Font.Folder)))
            File.Copy(file, Path.Combine(fonts, Path.GetFileName(file)));
        foreach (var face in faces)
        {
            var outlines = Path.Combine(fonts, $"{face}{Font.OutlinesExtension}");
            var bytes = File.ReadAllBytes(outlines);
            // The garbled file and the one with a changed byte keep their length, so only their
            // content gives them away. Garbling mixes each byte with a value from its index: 0 for
            // the first, 31 for the second, 28 for the tenth (279 % 251). The changed byte is the
            // thousandth from the end, so the file must be at least that long.
            File.WriteAllBytes(outlines, damage switch
            {
                "garbled" => [.. bytes.Select((value, index) => (byte)(value ^ (index * 31 % 251)))],
                "cut short" => bytes[..(bytes.Length / 2)],
                "one byte changed" => [.. bytes[..^1000], (byte)~bytes[^1000], .. bytes[^999..]],
                _ => [],
            });
        }

        var (regular, bold) = (Lay("Ab", Style), Lay("Ab", Style with { Font = Font.Bold }));

        Font[] weights = [Font.Regular, Font.Bold];
        // Sequences are compared in order, so the test data must name regular before bold.
        Assert.Equal(faces, weights.Where(font => !font.Has('A')).Select(font => font.Name).ToArray());

        // With both weights damaged, the system's own face draws where it has one.
        var drawer = weights.FirstOrDefault(font => !faces.Contains(font.Name)) ?? Font.StandIn;
        // Two glyphs for the two letters, or none at all where the system has no face to lend.
        Assert.All([regular, bold], layout => Assert.Equal(drawer.Has('A') ? 2 : 0, layout.Glyphs.Length));
        if (drawer.Has('A'))
            Assert.All([regular, bold], layout => Assert.Equal(drawer, layout.Face));
        Assert.Equal(faces.Select(face => face + Font.OutlinesExtension).ToArray(), DamagedFiles.Found);
        Directory.Delete(Host.StreamingAssetsFolder, recursive: true);
        foreach (var face in faces)
            ExpectProblem($"The font file \"Fonts/{face}.ttf\" is missing or damaged.");
    }

    /// <summary>
    /// The pair must be narrower than its two letters laid out alone, by more than half a unit, so
    /// that a rounding error cannot pass for kerning.
    /// </summary>
    [Theory]
    [InlineData("AV")]
    [InlineData("To")]
    [InlineData("Го")]
    public void Pairs_are_kerned(string pair) =>
        Assert.True(Lay(pair).Size.X < Lay(pair[..1]).Size.X + Lay(pair[1..]).Size.X - 0.5f);

    /// <summary>
    /// Spaces and empty lines leave no glyphs, so they are absent from the expected text. A hyphen
    /// stays on the line it ends, a word wider than the box is split between letters, a no-break
    /// space holds its neighbours together, and a null character ends the text.
    /// </summary>
    [Theory]
    [InlineData("one two three", "one two", "onetwo|three")]
    [InlineData("one\n\ntwo", "one two", "one|two")]
    [InlineData("far well-known", "far well-kn", "farwell-|known")]
    [InlineData("mmmmm", "mm", "mm|mm|m")]
    [InlineData("go 5\u00a0s", "go 5", "go|5s")]
    [InlineData("12\0 and the rest", "12", "12")]
    public void Lines_break_where_they_should(string text, string asWideAs, string expected)
    {
        // The box is exactly as wide as a sample text, which keeps the cases independent of the
        // font's measures. Glyphs of one line share a height, and grouping keeps the lines in the
        // order they first appear.
        var glyphs = Lay(text, Style, Lay(asWideAs).Size.X).Glyphs.ToArray();
        var lines = glyphs.GroupBy(glyph => glyph.Position.Y, glyph => glyph.Character).Select(line => string.Concat(line));
        Assert.Equal(expected, string.Join('|', lines));
    }

    [Fact]
    public void A_text_shrinks_rather_than_split_a_word_but_only_so_far()
    {
        var fitted = Lay("Einstellungen", Style with { MinSize = 8 }, width: 100);
        Assert.Equal(1, fitted.LineCount);
        // The lower bound shows that the text shrinks no further than it must.
        Assert.InRange(fitted.Size.X, 94, 100.01f);
        // A least size of 18 is reached before the word fits, and the shrinking stops there.
        Assert.Equal(18, Lay("Einstellungen", Style with { MinSize = 18 }, width: 100).FontSize);
    }

    [Fact]
    public void A_reused_buffer_is_noticed_as_changed()
    {
        // The text ends at the null character, so the change from x to y behind it does not count.
        // The later change from 1 to 2 happens inside the same array, so comparing references
        // would miss it.
        char[] buffer = ['1', '\0', 'x'];
        var layout = new TextLayout();
        layout.Set(buffer, Style, Vector2.One);
        buffer[2] = 'y';
        Assert.False(layout.Set(buffer, Style, Vector2.One));
        buffer[0] = '2';
        Assert.True(layout.Set(buffer, Style, Vector2.One));
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(3f)]
    public void A_centred_letter_is_solid_and_outlined_at_any_scale(float scale)
    {
        Screen.Resize(400, 400);
        Painter.AddOverlay(new BigLetter(scale));
        var shot = Screenshot.Take();
        // The three points are given in the letter's own units, where its box is 100 wide: 50 is
        // in the stem, 60 in the outline and 70 outside both. At scale 3 they are pixels 150, 180
        // and 210.
        var middle = (int)(50 * scale);

        Assert.Equal(Color.White, shot[middle, middle]);
        Assert.Equal(new Color(1, 0, 0), shot[(int)(60 * scale), middle]);
        Assert.Equal(Color.Black, shot[(int)(70 * scale), middle]);
    }

    [Fact]
    public void Text_looks_the_same_after_the_glyph_page_has_filled_with_hundreds_of_rows_of_others()
    {
        Screen.Resize(400, 400);
        var letter = new BigLetter(1);
        Painter.AddOverlay(letter);
        var before = Screenshot.Take();

        Painter.RemoveOverlay(letter);
        // Six sizes of 26 letters make 156 different glyphs.
        var others = new Alphabets(Sizes: 6);
        Painter.AddOverlay(others);
        // The picture is thrown away, but taking it is what draws the alphabets and so fills the
        // page.
        Screenshot.Take();
        Painter.RemoveOverlay(others);
        Painter.AddOverlay(letter);
        var after = Screenshot.Take();

        // At scale 1 the letter's box covers the first 100 pixels each way.
        for (var y = 0; y < 100; y++)
        {
            for (var x = 0; x < 100; x++)
                Assert.Equal(before[x, y], after[x, y]);
        }
    }

    [Theory]
    [InlineData(0.5f)]
    [InlineData(1.1f)]
    [InlineData(0f)]
    public void An_effect_grows_a_letter_and_its_outline_around_their_middle(float scale)
    {
        var whole = Painted(new BigLetter(1));
        var grown = Painted(new BigLetter(1, LetterScale: scale));

        // Four corners for the letter and four for its outline.
        Assert.Equal(2 * 4, whole.Length);
        if (scale == 0)
        {
            Assert.Empty(grown);
            return;
        }

        // Corners are paired by position, which relies on both paintings listing them in the same
        // order. At scale 0.5 a corner 10 from the middle of its own quad must end up 5 from it,
        // in the same direction.
        foreach (var (before, after) in whole.Chunk(4).Zip(grown.Chunk(4)))
        {
            var (centre, half) = ((before.Aggregate(Vector2.Max) + before.Aggregate(Vector2.Min)) / 2,
                (before.Aggregate(Vector2.Max) - before.Aggregate(Vector2.Min)) / 2);
            Assert.All(after.Zip(before), corner =>
                Assert.True(Vector2.Distance(centre + (corner.Second - centre) * scale, corner.First) < 0.01f));
        }

        static Vector2[] Painted(IOverlay letter)
        {
            Screen.Resize(400, 400);
            Painter.AddOverlay(letter);
            // The corners are copied out at once, as the next call paints again.
            Vector2[] corners = [.. Painter.Paint().Batches.ToArray().SelectMany(batch => batch.Vertices.ToArray())
                .Select(vertex => vertex.Position)];
            Painter.RemoveOverlay(letter);
            return corners;
        }
    }

    /// <summary>
    /// Without a width the text breaks only at its own line ends.
    /// </summary>
    static TextLayout Lay(string text, TextStyle? style = null, float width = float.PositiveInfinity)
    {
        var layout = new TextLayout();
        layout.Set(text, style ?? Style, new Vector2(width, 1000));
        return layout;
    }

    sealed record BigLetter(float Scale, int SortingOrder = 0, float LetterScale = 1) : IOverlay
    {
        public void Draw(DrawList list)
        {
            var letter = new TextLayout();
            letter.Set("I", new TextStyle(Font.Bold, 80), new Vector2(100));
            // The scale belongs to the glyph that Set has just laid out, so it must come after Set
            // and before AddText. It grows the letter in its place, whereas the list's transform
            // scales the whole drawing, position included.
            letter.Glyphs[0].Scale = LetterScale;
            list.Transform = Matrix3x2.CreateScale(Scale);
            list.AddText(letter, Vector2.Zero, Color.White, new Color(1, 0, 0), outlineWidth: 8);
        }
    }

    /// <summary>Large letters in many sizes, each size a new set of glyphs: several shelves of the glyph page.</summary>
    sealed record Alphabets(int Sizes, int SortingOrder = 0) : IOverlay
    {
        public void Draw(DrawList list)
        {
            for (var size = 100; size < 100 + Sizes; size++)
            {
                var letters = new TextLayout();
                // The box is wide enough to keep the alphabet on one line at each size.
                letters.Set("ABCDEFGHIJKLMNOPQRSTUVWXYZ", new TextStyle(Font.Regular, size), new Vector2(10000, 1000));
                list.AddText(letters, Vector2.Zero, Color.White);
            }
        }
    }
}
