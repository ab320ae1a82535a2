/*
 * Bakes small SVG pictures with ArtStep and checks the faults it reports, the atlas pages it packs
 * and the resolutions it makes. Each test writes its sources with Draw, then bakes; an empty list
 * from Bake means success, and only then is the pack read back. One test draws the baked sprite
 * through Screenshot, while the others look at the sheets and images in PackIndex.
 */
namespace Glimhop.Tests;

public class ArtStepTests : BakeTest
{
    /// <summary>
    /// Each case has one fault: an element left open, an element that is refused, no width, a pivot
    /// of one number, borders of 5 and 5 on a side of 8, scales that rise, and a scale of 0. The
    /// message must name the culprit, and Single allows no second fault.
    /// </summary>
    [Theory]
    [InlineData("width='8' height='8'", "<g>", "does not match")]
    [InlineData("width='8' height='8'", "<text>Hi</text>", "<text>")]
    [InlineData("height='8'", "", "width")]
    [InlineData("width='8' height='8' data-pivot='0.5'", "", "data-pivot")]
    [InlineData("width='8' height='8' data-border='5 0 5 0'", "", "data-border")]
    [InlineData("width='8' height='8' data-scale='0.5 1'", "", "data-scale")]
    [InlineData("width='8' height='8' data-scale='1 0'", "", "data-scale")]
    public void A_bad_picture_is_named_with_its_fault(string attributes, string body, string fault)
    {
        Draw("bad", attributes, body);
        var found = Assert.Single(Bake(new ArtStep()));
        Assert.EndsWith("bad.svg", found.File);
        Assert.Contains(fault, found.Message);
    }

    /// <summary>
    /// The scales take the sprite well below its own size, slightly above it and far above it, so
    /// that both shrinking and enlarging are sampled.
    /// </summary>
    [Theory]
    [InlineData(0.2f)]
    [InlineData(1.15f)]
    [InlineData(3f)]
    public void Neither_dark_fringes_nor_atlas_neighbours_show_at_any_scale(float scale)
    {
        // The white picture is baked between two red ones, so that a neighbour leaking in from the
        // atlas would show as red. Its L shape adds an inner corner, where transparent pixels meet
        // white ones.
        Draw("a", "width='40' height='40'", "<rect width='40' height='40' fill='red'/>");
        Draw("b", "width='40' height='40' data-pivot='0.5 0.25'", "<path d='M0 0H40V16H16V40H0Z' fill='white'/>");
        Draw("c", "width='40' height='40'", "<rect width='40' height='40' fill='red'/>");
        Assert.Empty(Bake(new ArtStep()));
        var sprite = AssetPack.Load(AssetPack.PathOf("pack"))!.FindSprite("b")!;
        Assert.Equal((new Vector2(40), new Vector2(0.5f, 0.25f)), (sprite.Size, sprite.Pivot));

        // Must come before the shot, which takes its size from Screen; the loop below counts on
        // 200 by 200.
        Screen.Resize(200, 200);
        var camera = new Camera { OrthographicSize = 1, Background = Color.White };
        // The turn makes the edges cross the pixel grid, so that they are blended with what lies
        // beside them.
        Place(camera, new SceneObject("Sprite", new SpriteRenderer { Sprite = sprite }).Turned(10).Scaled(scale));
        var shot = Screenshot.Take();
        // White on white must stay white. Green falls for both faults, a dark fringe and a red
        // neighbour, so this one channel is enough.
        Assert.DoesNotContain(Enumerable.Range(0, 200 * 200), i => shot[i % 200, i / 200].G < 0.98f);

        // The first check would also pass if nothing were drawn. On black, a point up and to the
        // left of the centre, [52, 148] at scale 3, must be the sprite's white.
        camera.Background = Color.Black;
        Assert.Equal(Color.White, Screenshot.Take()[100 - (int)(16 * scale), 100 + (int)(16 * scale)]);
    }

    [Fact]
    public void Small_pictures_share_a_page_for_each_octave_and_use_and_a_large_one_has_a_file()
    {
        foreach (var name in new[] { "a", "b", "ui/e", "map/g", "icons/f", "objects/c", "characters/d/h", "characters/i/j" })
            Draw(name, "width='40' height='40'", "<rect width='40' height='40' fill='red'/>");
        Draw("large", "width='600' height='600'", "<rect width='600' height='600' fill='red'/>");
        Assert.Empty(Bake(new ArtStep()));

        var index = PackIndex.FromBytes(File.ReadAllBytes(AssetPack.PathOf("pack")));
        // Maps each atlas file to the sorted names of the pictures on it. A picture with two
        // resolutions on one page would be named twice there and so match none of the lists below.
        var pages = index.Pictures
            .SelectMany(picture => picture.Images.Select(image => (picture.Name, image.Sheet)))
            .Where(image => index.Sheets[image.Sheet].File.Contains("atlas"))
            .GroupBy(image => index.Sheets[image.Sheet].File)
            .ToDictionary(page => page.Key, page => page.Select(image => image.Name).Order().ToArray());

        // Level pictures, each hero's, the menus' kit, the icons and the screens' own pictures never share a page, nor do
        // two resolutions of one picture: the map reads neither a level's pages, nor the other heroes', nor those of the
        // screens it does not show.
        string[][] uses = [["a", "b"], ["a", "b", "large"], ["map/g", "ui/e"], ["icons/f"], ["objects/c"], ["characters/d/h"], ["characters/i/j"]];
        Assert.All(pages.Values, names => Assert.Contains(uses, use => use.SequenceEqual(names)));
        // Six pages for each resolution of a small picture, though seven lists are allowed: the
        // first two are the same use, without and with the resolutions of the large picture that
        // are small enough for a page.
        Assert.Equal(6 * index.Pictures.Single(picture => picture.Name == "a").Images.Length, pages.Count);
        var files = index.Sheets.Select(sheet => Path.GetFileName(sheet.File)).Where(file => !file.StartsWith("atlas", StringComparison.Ordinal));
        // Sorted as text, which puts 50 after 200.
        Assert.Equal(["large@100.png", "large@200.png", "large@50.png"], files.Order());
    }

    /// <summary>
    /// On a width of 400 the second list gives 600, 300, 225 and 150. Only 225 is not reached by
    /// halving 600, and only it is marked as not stretching.
    /// </summary>
    [Theory]
    [InlineData("1", new[] { 400, 200, 100 }, new[] { true, true, true })]
    [InlineData("1.5 0.75 0.5625 0.375", new[] { 600, 300, 225, 150 }, new[] { true, true, false, true })]
    public void One_scale_is_baked_with_its_halvings_and_a_list_as_it_is(string scales, int[] widths, bool[] stretches)
    {
        Draw("map/large", $"width='400' height='800' data-scale='{scales}'", "<rect width='400' height='800' fill='red'/>");
        Assert.Empty(Bake(new ArtStep()));

        var index = PackIndex.FromBytes(File.ReadAllBytes(AssetPack.PathOf("pack")));
        Assert.Equal(widths, index.Pictures.Single().Images.Select(image => image.Width));
        Assert.Equal(stretches, index.Pictures.Single().Images.Select(image => image.Stretches));
    }

    [Fact]
    public void Pictures_of_many_heights_leave_little_of_their_page_empty()
    {
        const int Count = 24;
        for (var i = 0; i < Count; i++)
        {
            // The remainder is taken before the sum, so widths run from 60 to at most 249 in a
            // scattered order, while heights climb from 8 to 238.
            var (width, height) = (60 + 37 * i % 190, 8 + 10 * i);
            Draw($"p{i}", $"width='{width}' height='{height}' data-scale='1'", $"<rect width='{width}' height='{height}' fill='red'/>");
        }
        Assert.Empty(Bake(new ArtStep()));

        var index = PackIndex.FromBytes(File.ReadAllBytes(AssetPack.PathOf("pack")));
        // A single scale also bakes its halvings, so only the first and largest image of each
        // picture is measured.
        var finest = index.Pictures.Select(picture => picture.Images[0]).ToArray();
        var page = Assert.Single(finest.Select(image => image.Sheet).Distinct());
        var drawn = finest.Sum(image => (image.Width + 2) * (image.Height + 2));
        // Each picture counts as two pixels wider and taller than it is. A ratio below 1 would
        // mean that pictures overlap; 1.25 leaves at most a fifth of the page empty.
        Assert.InRange((float)index.Sheets[page].Width * index.Sheets[page].Height / drawn, 1, 1.25f);
    }

    /// <summary>
    /// The body goes in unescaped, which lets a case write broken XML.
    /// </summary>
    void Draw(string name, string attributes, string body) =>
        Put($"content/art/pack/{name}.svg", $"<svg xmlns='http://www.w3.org/2000/svg' {attributes}>{body}</svg>");
}
