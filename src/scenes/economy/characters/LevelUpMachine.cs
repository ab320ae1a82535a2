/*
 * Draws the character in a machine whose background, gears and pose follow its state, or large in
 * a limelight. Build stacks all the variants at once and leaves it to nested visibility conditions
 * which of them show. It also writes to the config it is given, since FallingGlim stores its
 * animator there for the feeding trigger. On a level-up, the star bursts and the jolt answer to
 * one shared trigger name.
 */
using static Glimhop.Economy.InstantiateCharacterModel;

using static Glimhop.Scenes.CharacterStates;

namespace Glimhop.Scenes;

/// <summary>The bound character, large: under the glass of the machine, or in the limelight while it is out of it.</summary>
static class LevelUpMachine
{
    const float Width = 520;
    const float Height = 600;
    const float ModelSize = 320;
    /// <summary>
    /// Applies to the finished box, so positions and sizes in this class are before scaling: 520 by
    /// 600 shows as 457.6 by 528.
    /// </summary>
    const float Scale = 0.88f;
    const string LevelledUp = CharacterLevelUpAnimatorTrigger.Trigger;

    /// <summary>
    /// The glass comes last in the machine so that it lies over the occupant. The limelight has two
    /// cases: the machine is not shown, or it is shown but the character rests at its top level.
    /// Each star burst has its own trigger component beside its animator, as does the machine for
    /// its jolt.
    /// </summary>
    public static SceneObject Build(LevelUpMachineConfig config) => Ui.Box(Width, Height,
        WhenInMachine(
            WhenResting(Ui.Background("machine/idle"), Gears(turning: false), Occupant(ModelTypeEnum.Selected, calm: true)),
            WhenFeeding(Ui.Background("machine/feeding"), Gears(turning: true), Occupant(ModelTypeEnum.InProgress),
                FallingGlim(config)),
            WhenReady(Ui.Background("machine/ready"), Gears(turning: false), Occupant(ModelTypeEnum.Win)),
            Ui.Background("machine/glass")),
        Ui.Unless<LevelUpMachineVisibility>(Limelight()),
        Ui.When<CharacterMaxLevelVisibility>(WhenResting(Ui.When<LevelUpMachineVisibility>(Limelight()))),
        Motions.StarBurst(380, LevelledUp, AudioIds.LevelUp).With(new CharacterLevelUpAnimatorTrigger()),
        Motions.StarBurst(560, LevelledUp).With(new CharacterLevelUpAnimatorTriggerMod5()),
        new CharacterLevelUpAnimatorTrigger(),
        Motions.Playing(new AnimatorState("Idle"), Jolt())).Scaled(Scale).Named("Machine");

    static SceneObject WhenInMachine(params IScenePart[] parts) =>
        Ui.When<LevelUpMachineVisibility>(Ui.When<MayCharacterLevelUpVisibility>(parts));

    /// <summary>
    /// The calm flag matters only to an egg: it sways 3 degrees in 2.4 seconds when calm, and
    /// otherwise shakes 8 degrees in 0.6. A hatched character takes the given pose.
    /// </summary>
    static SceneObject Occupant(ModelTypeEnum hatched, bool calm = false) => Ui.Box(0, 0,
        WhenEgg(CharacterModels.Of(calm ? ModelTypeEnum.FrozenIdle : ModelTypeEnum.FrozenInProgress, ModelSize)),
        WhenHatched(CharacterModels.Of(hatched, ModelSize))).At(0, -10);

    static SceneObject Limelight()
    {
        // Half as large again as in the machine: 480 instead of 320.
        const float Size = 1.5f * ModelSize;
        return Ui.Box(0, 0,
            WhenSelected(Ui.Icon(UiArt.Glow, 720).Tinted(Palette.Gold with { A = 0.6f }).At(0, -40).Pulsing(1.1f, 3)),
            Ui.Box(480, 112, Ui.Image(UiArt.Glow)).Tinted(Palette.Ink).At(0, -192),
            WhenEgg(CharacterModels.Of(ModelTypeEnum.FrozenIdle, Size)),
            WhenHatched(
                Ui.When<IsCharacterSelectedVisibility>(CharacterModels.Of(ModelTypeEnum.Selected, Size)),
                Ui.Unless<IsCharacterSelectedVisibility>(CharacterModels.Of(ModelTypeEnum.Sleeping, Size)))).At(0, -48).PopsIn();
    }

    static SceneObject Gears(bool turning)
    {
        SceneObject[] gears = [Ui.Icon("machine/gear", 70).At(-172, -226), Ui.Icon("machine/gear", 70).At(172, -226)];
        return Ui.Group("Gears", [.. gears.Select(gear => turning ? gear.Spinning(2) : gear)]);
    }

    /// <summary>
    /// The glim is invisible at rest through its zero alpha. The fall fades it in at the start and
    /// out at the end, so it finishes as unseen as it began.
    /// </summary>
    static SceneObject FallingGlim(LevelUpMachineConfig config)
    {
        // Replaces any animator already in the config, so each machine needs a config of its own.
        // The feeding sound waits for the end of the 0.8 second fall.
        config.feedAnimator = Motions.Playing(new AnimatorState("Idle"), new AnimatorState("Fall", 0.8f,
            Track.MoveY(Curve.EaseIn(0, -216)), Track.Turn(Curve.Linear(0, 180)), Motions.Fade(Curve.Through(0, 1, 1, 1, 1, 0)))
        {
            Trigger = LevelUpMachineConfig.FeedTrigger,
            OnEnd = _ => AudioController.Play(AudioIds.Feed),
        });
        return Ui.Icon(Icons.Glim, 64).At(0, 176).With(new UiGroup { Alpha = 0 }, config.feedAnimator);
    }

    /// <summary>
    /// Squashes wide and low, then stretches narrow and tall, before both tracks return to 1.
    /// </summary>
    static AnimatorState Jolt() =>
        new("Jolt", 0.5f, Track.ScaleX(Curve.Through(1, 1.1f, 0.96f, 1)), Track.ScaleY(Curve.Through(1, 0.9f, 1.06f, 1)))
        {
            Trigger = LevelledUp,
        };
}
