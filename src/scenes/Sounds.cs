/*
 * Builds the sound manager with its catalogue of sounds, and the table that picks a character's
 * sound by surface and action. Controller gathers five categories, whose items come from the lists
 * below; those lists are made with Varied, Plain and Tunes, and the effects among them end in
 * Effect. The audio ID ties it all together: it names the item, finds an effect's clip and is what
 * CharacterSounds hands out, so an ID used there needs an item in one of the lists.
 */
using static Glimhop.Levels.AbstractCollisionHandler.SurfaceAction;
using static Glimhop.Platform.AudioIds;
using Surface = Glimhop.Levels.AbstractCollisionHandler.SurfaceType;

namespace Glimhop.Scenes;

/// <summary>The sound manager and what stands behind each audio ID. An effect's clip has the name of its ID.</summary>
public static class Sounds
{
    const float MusicCrossFadeSeconds = 1.2f;

    /// <summary>
    /// Sounds are played on pooled objects, of which eight are made ahead. They are kept when a
    /// scene is loaded, like the persistent controller that uses them.
    /// </summary>
    static readonly Template SoundObject = new(() => new SceneObject("AudioObject",
        new AudioSource(),
        new AudioObject(),
        new PoolableObject { maxPoolSize = 24, preloadCount = 8, doNotDestroyOnLoad = true }));

    /// <summary>
    /// The lists are built inside the delegate, so no clip is asked for before the template runs
    /// it. The Effects category has no items of its own and stands there as the parent of the three
    /// after it.
    /// </summary>
    public static Template Controller { get; } = new(() => new SceneObject("AudioController",
        new AudioListener(),
        new DisableAudioDuringPausedAndroid(),
        new AudioController
        {
            Persistent = true,
            AudioObjectTemplate = SoundObject,
            PlayWithZeroVolume = true, // Music that is turned down runs on unheard, so that its slider can bring it back.
            EqualPowerCrossfade = true,
            musicCrossFadeTime = MusicCrossFadeSeconds,
            AudioCategories =
            [
                new AudioCategory { Name = AudioCategoryNames.Music, AudioItems = Music() },
                new AudioCategory { Name = AudioCategoryNames.Effects },
                Effects(AudioCategoryNames.Character, CharacterEffects()),
                Effects(AudioCategoryNames.World, WorldEffects()),
                Effects(AudioCategoryNames.Interface, InterfaceEffects()),
            ],
        }));

    /// <summary>Barrels and hazards make their own sounds.</summary>
    public static CharacterSoundManager CharacterSounds() => new()
    {
        soundSurface =
        [
            new(Surface.Normal, OnJump, Jump),
            new(Surface.Normal, OnImpact, Land),
            new(Surface.Sticky, OnJump, JumpSticky),
            new(Surface.Sticky, OnImpact, LandSticky),
            new(Surface.Bouncy, OnJump, JumpBouncy),
            new(Surface.Bouncy, OnStay, LandBouncy), // A rebound loses too little speed to count as an impact.
            new(Surface.Wall, OnJump, JumpWall),
            new(Surface.Wall, OnImpact, LandWall),
            new(Surface.Wall, OnStay, WallSlide),
        ],
    };

    /// <summary>
    /// Level music has three clips under one ID, so a caller asks for the ID and leaves the choice
    /// of tune to the item.
    /// </summary>
    static AudioItem[] Music() => [Tunes(AudioIds.MenuMusic, "menu"), Tunes(AudioIds.LevelMusic, "wood", "caves", "sky")];

    /// <summary>
    /// The nine varied IDs are those that CharacterSounds refers to; the plain ones are single
    /// events such as a death.
    /// </summary>
    static AudioItem[] CharacterEffects() =>
    [
        .. Varied(Jump, JumpSticky, JumpBouncy, JumpWall, Land, LandSticky, LandBouncy, LandWall, WallSlide),
        .. Plain(Appear, BuzzsawCut, DeathHit, DeathPoof, SpecialAttack),
    ];

    /// <summary>
    /// The glim's notes are taken in order: ten glims climb from -5 semitones to 7 and come back to
    /// -3, and the eleventh starts again at -5.
    /// </summary>
    static AudioItem[] WorldEffects() =>
    [
        // A row of glims plays a little tune on the pentatonic scale.
        Effect(CollectGlim, AudioPickSubItemMode.Sequence, [-5, -3, 0, 2, 4, 7, 4, 2, 0, -3]),
        .. Varied(BarrelSuck, BarrelFire, InstantBarrelFire, Vanish, Reappear, AudioIds.Drone),
        .. Plain(CheckpointPass, FinishPortal, CollectKey, UnlockDoor, SecretFound, ForceField),
        .. Plain(ButtonOn, PowerUp, PowerDown, ShortCircuit, BreakCharacterBarrier),
    ];

    static AudioItem[] InterfaceEffects() =>
    [
        .. Varied(Click, MapMarker, Feed, PageTurn),
        .. Plain(Confirm, Back, Refuse, Tick, WindowOpen, WindowClose, Tip),
        .. Plain(WinScreenShow, WinScreenCheersOnly, WinScreenShowTrophy, WinScreenGetTrophy, WinScreenGetSpecialTrophy),
        .. Plain(UnlockTrophyBarrier, AudioIds.Reward, GainCoins, SpendCoins, EnergyRefill, LevelUp, PuzzleTile, PuzzleComplete),
    ];

    /// <summary>
    /// The parent is found by its name, so a category of that name has to be in Controller's list.
    /// </summary>
    static AudioCategory Effects(string name, AudioItem[] items) =>
        new() { Name = name, ParentCategoryName = AudioCategoryNames.Effects, AudioItems = items };

    static AudioItem Tunes(string id, params string[] clips) => new()
    {
        Name = id,
        Loop = AudioItem.LoopMode.LoopSubitem,
        DestroyOnLoad = false,
        subItems = [.. clips.Select(clip => new AudioSubItem { Clip = Audio.Clip(clip) })],
    };

    /// <summary>
    /// The only sub-item is unshifted, so taking them in sequence gives the same sound at each
    /// call.
    /// </summary>
    static IEnumerable<AudioItem> Plain(params string[] ids) => ids.Select(id => Effect(id, AudioPickSubItemMode.Sequence, [0]));

    /// <summary>For sounds that are heard all the time: never the same note twice running.</summary>
    static IEnumerable<AudioItem> Varied(params string[] ids) =>
        ids.Select(id => Effect(id, AudioPickSubItemMode.RandomNotSameTwice, [0, 2, -3]));

    /// <summary>
    /// One clip serves all the sub-items, and only the pitch differs: the shifts 0, 2 and -3 make
    /// three notes out of one recording.
    /// </summary>
    static AudioItem Effect(string id, AudioPickSubItemMode mode, int[] semitones)
    {
        AudioClip clip = Audio.Clip(id);
        // The shortest time between two plays depends on how often a sound is asked for.
        // LandBouncy and WallSlide belong to OnStay, which can recur for as long as a contact
        // lasts, so they wait 0.3 and 0.15 seconds instead of the usual 0.08. CollectGlim waits
        // only 0.03, so that glims taken in quick succession still play their tune.
        return new AudioItem
        {
            Name = id,
            SubItemPickMode = mode,
            MinTimeBetweenPlayCalls = id switch { CollectGlim => 0.03f, WallSlide => 0.15f, LandBouncy => 0.3f, _ => 0.08f },
            MaxInstanceCount = 4,
            subItems = [.. semitones.Select(shift => new AudioSubItem { Clip = clip, PitchShift = shift })],
        };
    }
}
