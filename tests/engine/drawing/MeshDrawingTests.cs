namespace Glimhop.Tests;

public class MeshDrawingTests : DrawingTest
{
    // A unit-wide picture at 20 and at 10 pixels: 10 pixels a unit on screen wants the coarse one, twice the density the fine one.
    static readonly Texture Fine = new PixelTexture(20, 1), Coarse = new PixelTexture(10, 1);
    static readonly Sprite Picture = new("strip", new Vector2(100), [SpriteImage.Whole(Fine), SpriteImage.Whole(Coarse)]);

    /// <summary>Unit quads in a row at the given height, whose texture spans these heights of v, one unit of u each.</summary>
    static MeshRenderer Strip(float y, params float[] vSpans)
    {
        var corners = vSpans.SelectMany((span, x) => new Vector3[] { new(x - 5, y, 0), new(x - 4, y, 0), new(x - 4, y + 1, 0), new(x - 5, y + 1, 0) });
        var uv = vSpans.SelectMany(span => new Vector2[] { new(0, 0), new(1, 0), new(1, span), new(0, span) });
        return new MeshRenderer
        {
            Mesh = new Mesh
            {
                Vertices = [.. corners],
                Uv = [.. uv],
                Triangles = Mesh.TrianglesOfQuads([.. Enumerable.Range(0, vSpans.Length * 4)]),
            },
            Material = new Material { Sprite = Picture },
        };
    }

    [Fact]
    public void Meshes_of_one_picture_at_one_density_get_one_resolution_however_their_first_triangles_lie()
    {
        float[] squeezedFirst = [0.5f, 0.5f, 0.5f, 0.5f, 1, 1, 1, 1];
        Place(Strip(2, squeezedFirst));
        Place(Strip(-2, [.. squeezedFirst.Reverse()]));

        var textures = Painter.Paint().Batches.ToArray().Select(batch => batch.State.Texture).OfType<Texture>().Distinct();
        Assert.Equal([Coarse], textures);
    }

    [Fact]
    public void A_long_mesh_hands_on_only_the_pieces_in_view()
    {
        Place(Strip(0, [.. Enumerable.Repeat(1f, 400)]));

        var batch = Assert.Single(Painter.Paint().Batches.ToArray(), batch => batch.State.Texture is not null);
        // Ten quads are in view, all in the first piece of 32 quads, which goes whole.
        Assert.Equal(32 * 2 * 3, batch.Indices.Length);
        Assert.Equal(32 * 4, batch.Vertices.Length);
    }

    public static TheoryData<string> Changes => ["scroll", "move", "turn", "scale", "tint"];

    // Its corners are kept between frames: after any change it must look as it would drawn for the first time.
    [Theory]
    [MemberData(nameof(Changes))]
    public void A_still_mesh_drawn_again_after_a_change_matches_one_drawn_afresh(string change)
    {
        Vertex[] Drawn() => Painter.Paint().Batches.ToArray().Single(batch => batch.State.Texture is not null).Vertices.ToArray();
        void Change(SceneObject shape)
        {
            switch (change)
            {
                case "scroll": Camera.Transform.Position = new Vector3(0.25f, 1.5f, -5); break;
                case "move": shape.Transform.Position2D = new(0.5f, -1); break;
                case "turn": shape.Transform.Angle = 30; break;
                case "scale": shape.Transform.LocalScale = new(0.5f, 2, 1); break;
                case "tint": shape.RequireComponent<MeshRenderer>().Material.Color = Green; break;
            }
        }

        var kept = Place(Strip(0, 1, 1, 1));
        var before = Drawn();
        Change(kept);
        var after = Drawn();
        kept.SetActive(false);
        Camera.Transform.Position = new Vector3(0, 0, -5);
        var afresh = Place(Strip(0, 1, 1, 1));
        Change(afresh);
        var expected = Drawn();

        Assert.NotEqual(before, after);
        Assert.Equal(expected.Length, after.Length);
        foreach (var (want, got) in expected.Zip(after))
        {
            Assert.Equal(want.Color, got.Color);
            Assert.Equal(want.Uv, got.Uv);
            Assert.True(Vector2.Distance(want.Position, got.Position) < 1e-3f, $"Expected {want.Position}, found {got.Position}.");
        }
    }
}
