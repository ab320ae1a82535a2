/*
 * Checks how pictures and templates are found in asset packs and what happens when a pack is
 * missing or damaged. A plain picture name is looked up in the packs loaded at that moment, while
 * a name with a pack before the colon goes to that pack. A pack that cannot be read gives null and
 * a logged problem that names it, and drawing goes on.
 */
namespace Glimhop.Tests;

public class AssetPackTests : DrawingTest
{
    const string Themed = "ground/fill";

    [Fact]
    public void Art_comes_from_the_variant_loaded_when_the_object_is_created_and_outlives_it()
    {
        // Made before any pack is loaded: the name is looked up only when the object is placed, by
        // when wood has gone and caves is loaded.
        var renderer = new SpriteRenderer(Themed);
        Load("themesbundle.wood")!.Unload();
        var caves = Load("themesbundle.caves")!;
        Place(renderer);
        caves.Unload();

        Assert.Same(caves.FindSprite(Themed), renderer.Sprite);
        Assert.NotEqual(Color.Black, ColorAt(0, 0));
        // No variant is loaded any more, so the plain name finds nothing, though the renderer
        // keeps its sprite.
        Assert.Null(Art.TryFind(Themed));
        Assert.NotNull(Art.TryFind($"themesbundle.sky:{Themed}"));
    }

    [Fact]
    public void A_missing_picture_is_named_and_the_rest_is_drawn()
    {
        Place(new SpriteRenderer("objects/unheard_of"), Square(Red));
        AssertColor(Red, 0, 0);
        ExpectProblem("objects/unheard_of");
    }

    [Fact]
    public void A_pack_of_templates_needs_no_file()
    {
        Assert.Null(Load("things"));
        ExpectProblem("The asset pack \"things\" is missing or cannot be read.");
        var ball = new Template(() => new SceneObject("Ball"));
        // Once a source of templates is defined, the name that just failed to load gives a pack.
        AssetPack.DefineTemplates("things", name => name == "Ball" ? ball : null);
        Assert.Same(ball, Load("things")!.FindTemplate("Ball"));
    }

    /// <summary>
    /// Nothing at all, valid JSON without the lists, and a picture whose pivot has no numbers:
    /// well-formed text is not enough.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("{}")]
    [InlineData("""{"Sheets":[],"Pictures":[{"Name":"a","Width":1,"Height":1,"Pivot":[],"Border":[],"Images":[]}]}""")]
    public void A_damaged_pack_is_refused_by_name(string content)
    {
        var path = Path.Combine(Host.DataFolder, "broken");
        File.WriteAllText(path, content);
        Assert.Null(AssetPack.Load(path));
        ExpectProblem("\"broken\" is damaged");
    }

    [Fact]
    public void A_damaged_pack_that_pictures_are_looked_for_in_is_read_and_reported_once()
    {
        var baked = Host.StreamingAssetsFolder;
        Host.StreamingAssetsFolder = Host.DataFolder;
        try
        {
            // The path of an empty name is the folder that packs lie in, which the data folder
            // does not have yet.
            File.WriteAllText(Directory.CreateDirectory(AssetPack.PathOf("")).FullName + "/cut", "{\"Sheets\":[");
            Assert.Null(Art.TryFind("cut:a"));
            // The second look-up must remember the failure rather than read and report the pack
            // again.
            Assert.Null(Art.TryFind("cut:b"));
        }
        finally
        {
            Host.StreamingAssetsFolder = baked;
        }

        Assert.Single(Host.Logged, entry => entry.Text.Contains("\"cut\" is damaged"));
        ExpectProblem("\"cut\" is damaged");
        Assert.Equal(["cut"], DamagedFiles.Found);
    }

    static AssetPack? Load(string name) => AssetPack.Load(AssetPack.PathOf(name));
}
