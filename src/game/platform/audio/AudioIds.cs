/*
 * Gives names in code to the string IDs that the play and music operations of AudioController
 * take. An ID is the name of an audio item, so it is the string that has to match: a constant can
 * be renamed along with its uses, but a changed string needs the same change on the item, or the
 * lookup finds nothing and the play answers null. The grouping and order of the constants have no
 * effect.
 */
namespace Glimhop.Platform;

/// <summary>Every sound of the game, as <see cref="AudioController"/> knows it.</summary>
public static class AudioIds
{
    // Music
    public const string MenuMusic = "menu_music";
    /// <summary>
    /// Music IDs can also stand in a playlist, whose entries are passed to PlayMusic one at a time.
    /// </summary>
    public const string LevelMusic = "level_music";

    // The character
    public const string Appear = "character_appear";
    /// <summary>
    /// Jump and Land follow one pattern: no suffix in the constant is "normal" in the string, while
    /// the sticky, bouncy and wall variants carry theirs in both.
    /// </summary>
    public const string Jump = "jump_normal";
    public const string JumpSticky = "jump_sticky";
    public const string JumpBouncy = "jump_bouncy";
    public const string JumpWall = "jump_wall";
    public const string Land = "land_normal";
    public const string LandSticky = "land_sticky";
    public const string LandBouncy = "land_bouncy";
    public const string LandWall = "land_wall";
    public const string WallSlide = "wall_slide";
    public const string BuzzsawCut = "buzzsaw_cut";
    public const string DeathHit = "death_hit";
    public const string DeathPoof = "death_poof";
    public const string SpecialAttack = "special_attack";

    // Level objects
    public const string CollectGlim = "collect_glim_single";
    public const string BarrelSuck = "barrel_suck";
    public const string BarrelFire = "barrel_fire";
    public const string InstantBarrelFire = "instantbarrel_fire";
    public const string CheckpointPass = "checkpoint_pass";
    public const string FinishPortal = "finish_portal";
    public const string CollectKey = "collect_key";
    public const string UnlockDoor = "unlock_door";
    public const string ButtonOn = "button_on";
    public const string PowerUp = "power_up";
    public const string PowerDown = "power_down";
    public const string ShortCircuit = "short_circuit";
    public const string BreakCharacterBarrier = "break_characterbarrier";
    public const string Drone = "drone_chirp";
    public const string Vanish = "object_vanish";
    public const string Reappear = "object_reappear";
    public const string SecretFound = "secret_found";
    public const string ForceField = "force_field";

    // The win screen
    public const string WinScreenShow = "winscreen_show";
    /// <summary>
    /// A separate ID, though its string begins with that of WinScreenShow.
    /// </summary>
    public const string WinScreenCheersOnly = "winscreen_show_cheersonly";
    public const string WinScreenShowTrophy = "winscreen_showtrophy";
    public const string WinScreenGetTrophy = "winscreen_gettrophy";
    public const string WinScreenGetSpecialTrophy = "winscreen_getspecialtrophy";

    // Widgets
    public const string Click = "ui_click";
    public const string Confirm = "ui_confirm";
    public const string Back = "ui_back";
    public const string Refuse = "ui_refuse";
    public const string Tick = "ui_tick";
    public const string WindowOpen = "window_open";
    public const string WindowClose = "window_close";
    public const string PageTurn = "page_turn";
    public const string Tip = "tip_show";

    // The map, wallets, characters and puzzles
    public const string MapMarker = "map_marker";
    /// <summary>
    /// Spelled without underscores, unlike its neighbours; the string has to stay as the item
    /// spells it.
    /// </summary>
    public const string UnlockTrophyBarrier = "unlocktrophybarrier";
    public const string Reward = "reward_show";
    public const string GainCoins = "gain_coins";
    /// <summary>
    /// Constant and string differ: look for the item under "spendgems", not under coins.
    /// </summary>
    public const string SpendCoins = "spendgems";
    public const string EnergyRefill = "energy_refill";
    public const string Feed = "character_feed";
    public const string LevelUp = "character_levelup";
    public const string PuzzleTile = "puzzle_tile";
    public const string PuzzleComplete = "puzzle_complete";
}
