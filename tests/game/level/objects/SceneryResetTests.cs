/*
 * Checks that scenery gets its first angle and size back on a restart, and that a secret room
 * swaps cameras while the character is inside.
 */
namespace Glimhop.Tests;

public sealed class SceneryResetTests : PlaygroundTest
{
    [Theory]
    [InlineData(LevelResetModeEnum.FromStartQuick)]
    [InlineData(LevelResetModeEnum.FromCheckpoint)]
    public void A_flap_gets_its_angle_and_its_size_back(LevelResetModeEnum mode)
    {
        var flap = Stage.Add(new SceneObject("Flap", new ResetDoor(), new ResetScaleOnLevelReset()).Turned(30));
        Play(OnTheGround);
        // Must follow Play, so that 30 degrees and scale one are the state to return to.
        flap.Turned(80).Scaled(3);
        Restart(mode);
        Assert.Equal(30, flap.Transform.Angle, 0.01f);
        Assert.Equal(Vector3.One, flap.Transform.LocalScale);
    }

    [Fact]
    public void A_room_has_its_own_camera_while_the_character_falls_through_it()
    {
        var (main, own) = (new Camera(), new Camera { Enabled = false });
        Stage.Add(new SceneObject("Camera", main).Tagged(Camera.MainTag));
        Place(own, new CircleCollider { IsTrigger = true }, new SecretRoomDeAndActivator { secretRoomCam = own });
        Play(new(0, 3));
        // The character starts above the trigger and falls through it: entering swaps the cameras,
        // leaving swaps them back.
        WaitUntil(() => own.Enabled && !main.Enabled);
        WaitUntil(() => main.Enabled && !own.Enabled);
    }
}
