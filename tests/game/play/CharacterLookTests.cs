/*
 * Checks how the character is drawn: which body sprite shows, how it squashes, turns and flips,
 * and how another object looks at it. The tests set a visibility state directly or bring it about
 * through physics in the playground, run some frames and then read transforms and renderers.
 * Because animators act on frames, a value read without running the host would still be the old
 * one.
 */
namespace Glimhop.Tests;

public sealed class CharacterLookTests : PlaygroundTest
{
    /// <summary>
    /// The query runs anew at each use, so Count and Single see the hierarchy as it is at that
    /// moment.
    /// </summary>
    IEnumerable<SpriteRenderer> Bodies =>
        Character.SceneObject.GetComponentsInChildren<SpriteRenderer>().Where(sprite => sprite.SceneObject.Name == "body_");

    [Fact]
    public void In_every_state_the_character_is_drawn_once_or_not_at_all()
    {
        CharacterVisibilityState[] hidden =
            [CharacterVisibilityState.Invisible, CharacterVisibilityState.Barrel, CharacterVisibilityState.Dead];
        Host.RunFrames(5);
        foreach (var state in Enum.GetValues<CharacterVisibilityState>())
        {
            CharacterIngameAnimationStateMachine.State = state;
            Host.RunFrames();
            // The state stands on both sides so that a failure names the state that went wrong.
            Assert.Equal((state, hidden.Contains(state) ? 0 : 1), (state, Bodies.Count()));
        }
    }

    [Theory]
    [InlineData(0, "body_1")]
    [InlineData(3, "body_2")]
    [InlineData(9, "body_3")]
    public void The_look_follows_the_selected_character_and_its_level(int level, string picture)
    {
        var characters = CharacterManager.instance;
        // Level and selection are set before the run begins, since the picture is checked only
        // after a start.
        characters.GetCharacter(3)!.CharacterLevel = level;
        characters.SelectedCharacter = characters.GetCharacter(3)!;
        Play(Vector2.Zero);

        Assert.Same(Art.Find($"characters/flint/{picture}"), Bodies.Single().Sprite);
    }

    [Fact]
    public void The_emerge_animation_ends_at_every_start_even_while_time_stands_still()
    {
        var emerge = Character.SceneObject.GetComponentInChildren<EmergeVisibilityAnimator>()!;
        Play(Vector2.Zero);
        Time.Scale = 0;
        for (var start = 0; start < 3; start++)
        {
            // A fresh variable in each pass keeps a handler of an earlier start from satisfying
            // this wait.
            var ended = false;
            Restart();
            emerge.OnNextAnimationEnded += () => ended = true;
            WaitUntil(() => ended);
        }
    }

    [Fact]
    public void A_landing_and_a_squeeze_flatten_the_character_only_while_they_last()
    {
        var squash = Character.SceneObject.GetComponentInChildren<SquashAndStretchAnimator>()!.Transform;
        var press = new Body { IsKinematic = true };
        Slab(PhysicsLayers.Normal);
        // Turned by 180 degrees, the slab lies above y = 2 with its former top edge facing down,
        // so it works as a press.
        Slab(PhysicsLayers.Normal, y: 2, angle: 180, parts: press);
        Play(new(0, 1.2f));
        WaitUntil(() => squash.LocalScale.Y < 0.8f);

        // The gap of 0.6 is narrower than the ball, so the flattening lasts as long as the press
        // stays.
        press.MoveTo(new(0, 0.6f));
        Host.RunSeconds(0.5);
        Assert.InRange(squash.LocalScale.Y, 0.45f, 0.65f);

        press.MoveTo(new(0, 2));
        Host.RunSeconds(1);
        Tap();
        Host.RunSeconds(2);
        AssertNear(Vector2.One, squash.LocalScale.AsVector2(), 0.001f);
    }

    [Fact]
    public void While_the_ball_rolls_the_look_stays_upright_and_only_the_rolling_figure_turns_with_it()
    {
        Slab(PhysicsLayers.Normal, angle: -15);
        Play(OnTheGround);
        Host.RunSeconds(0.8);
        SceneObject look = Find("Look"), rolling = Find("Rolling");
        float ball = Character.Transform.Angle;

        // Without real spinning the two angle checks below would prove nothing.
        Assert.InRange(MathF.Abs(Ball.AngularVelocity), 90, float.MaxValue);
        Assert.Equal(0, Turn(look.Transform.Angle, 0), 0.01);
        Assert.Equal(0, Turn(rolling.Transform.Angle, ball), 0.01);

        SceneObject Find(string name) =>
            Character.SceneObject.SelfAndDescendants(includeInactive: true).Single(part => part.Name == name);

        // The remainder brings the difference into -180 to 180, so 359 against 1 gives 358, then
        // -2, and a turn of 2.
        static float Turn(float from, float to) => Math.Abs(float.Ieee754Remainder(from - to, 360));
    }

    [Fact]
    public void A_look_at_the_character_follows_it_only_near_the_level_and_mirrors_itself_towards_the_left()
    {
        var looker = Place(new LookAtCharacter()).Transform;
        List<(int Angle, float ScaleY)> seen = [];
        // Seen from the origin, (4, 1) lies at 14 degrees, (-4, 1) at 166 and (4, -2) at about
        // -27. (1, 4) would be 76, which is too steep, so the second entry repeats the 14. Left of
        // the looker the Y scale becomes -1, which keeps the picture from standing on its head.
        foreach (var character in (Vector2[])[new(4, 1), new(1, 4), new(-4, 1), new(4, -2)])
        {
            Play(character);
            Host.RunFrames(2);
            seen.Add(((int)MathF.Round(looker.Angle), looker.LocalScale.Y));
        }

        // Steeply above, it keeps the angle it had.
        Assert.Equal([(14, 1), (14, 1), (166, -1), (-27, 1)], seen);
    }

    [Fact]
    public void A_stuck_character_looks_the_way_it_will_jump_and_keeps_its_look_through_a_slight_aim()
    {
        Play(Vector2.Zero);
        CharacterIngameAnimationStateMachine.State = CharacterVisibilityState.Sticky;
        List<bool> flipped = [];
        // Each slight aim follows a full one in the opposite direction: 0.0005 after -1 must stay
        // flipped and -0.0005 after 1 must stay unflipped.
        foreach (float aim in (float[])[-1, 0.0005f, 1, -0.0005f, -1])
        {
            CharacterPhysics.jumpVector = new Vector2(aim, 1);
            Host.RunFrames(2);
            SpriteRenderer[] faces = [.. Character.SceneObject.GetComponentsInChildren<SpriteFlipByVelocity>()
                .Select(face => face.RequireComponent<SpriteRenderer>())];
            // All is true for an empty list, so missing faces would otherwise count as flipped.
            Assert.NotEmpty(faces);
            flipped.Add(faces.All(face => face.FlipX));
        }

        Assert.Equal([true, true, false, false, true], flipped);
    }

    [Fact]
    public void The_rolling_character_gives_a_little_once_a_turn()
    {
        var ball = Character.SceneObject.GetComponentInChildren<SetRollingSlowAnimator>()!.SceneObject.Find("Ball")!.Transform;
        Slab(PhysicsLayers.Normal, angle: -10);
        Play(OnTheGround);
        var lowest = 1f;
        for (var frame = 0; frame < 120; frame++)
        {
            Host.RunFrames();
            // The give is brief, so the lowest scale over two seconds is kept instead of one
            // reading at the end.
            lowest = MathF.Min(lowest, ball.LocalScale.Y);
        }

        Assert.Equal(CharacterVisibilityState.Normal, Seen);
        Assert.InRange(lowest, 0.94f, 0.97f);
    }
}
