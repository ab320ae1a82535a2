/*
 * Plays a playlist track by track as music and picks what comes next or before. NextTrack and
 * StepBack answer an index into the current playlist, or -1 for none, and PlayTrack starts that
 * track, answering null for an index out of range. PlayedTracks holds the indices played, the
 * current one last; both directions read it, and PlayMusicPlaylist clears it for a fresh start.
 * When a track ends, OnPlaylistTrackEnded moves on to the next.
 */
namespace Glimhop.Platform;

// Playlists of music.
public sealed partial class AudioController
{
    // A looping shuffle always chooses among a quarter of its tracks, within these bounds.
    const int FewestShuffleChoices = 2;
    const int MostShuffleChoices = 10;

    static readonly List<int> PlayedTracks = [];
    static bool isPlaylistPlaying;

    /// <summary>
    /// Looked up again at each use, so the playlist behind the name may be replaced, or belong to
    /// an additional controller.
    /// </summary>
    string? currentPlaylistName;

    public Playlist[] musicPlaylists = [];

    /// <summary>A short way to give the controller one playlist: it becomes the first of <see cref="musicPlaylists"/>.</summary>
    public string[] musicPlaylist { get; set; } = [];

    public bool loopPlaylist { get; set; }

    public bool shufflePlaylist { get; set; }

    public bool crossfadePlaylist { get; set; }

    /// <summary>
    /// Applies when OnPlaylistTrackEnded moves on; the public next and previous calls start without
    /// it.
    /// </summary>
    public float delayBetweenPlaylistTracks { get; set; } = 1;

    Playlist? CurrentPlaylist => GetPlaylistByName(currentPlaylistName);

    public static void AddPlaylist(string playlistName, string[] audioItemIDs)
    {
        if (Instance is { } main)
            ArrayHelper.AddArrayElement(ref main.musicPlaylists, new Playlist(playlistName, audioItemIDs));
    }

    public static void ClearPlaylists() => Instance?.musicPlaylists = [];

    /// <summary>Appends to the current playlist and answers its new length.</summary>
    public static int EnqueueMusic(string audioID)
    {
        if (Instance?.CurrentPlaylist is not { } playlist)
            return 0;
        ArrayHelper.AddArrayElement(ref playlist.playlistItems, audioID);
        return playlist.playlistItems.Length;
    }

    /// <summary>Without a name, the current playlist's.</summary>
    public static string[]? GetMusicPlaylist(string? playlistName = null) =>
        (string.IsNullOrEmpty(playlistName) ? Instance?.CurrentPlaylist : Instance?.GetPlaylistByName(playlistName))
        ?.playlistItems.ToArray();

    public static bool SetCurrentMusicPlaylist(string playlistName)
    {
        if (Instance is not { } main || main.GetPlaylistByName(playlistName) is null)
        {
            Log.Error($"Playlist with name {playlistName} not found");
            return false;
        }

        main.currentPlaylistName = playlistName;
        return true;
    }

    /// <summary>
    /// An unknown name leaves the current playlist and its history as they were.
    /// </summary>
    public static AudioObject? PlayMusicPlaylist(string? playlistName = null)
    {
        if (!string.IsNullOrEmpty(playlistName) && !SetCurrentMusicPlaylist(playlistName))
            return null;

        PlayedTracks.Clear();
        return PlayNextMusicOnPlaylist();
    }

    public static AudioObject? PlayNextMusicOnPlaylist() => Instance is { } main ? main.PlayTrack(main.NextTrack()) : null;

    public static AudioObject? PlayPreviousMusicOnPlaylist() => Instance is { } main ? main.PlayTrack(main.StepBack()) : null;

    /// <summary>
    /// Asking also clears the flag if there is no current music, and it then stays down until a
    /// track is played.
    /// </summary>
    public static bool IsPlaylistPlaying() => isPlaylistPlaying &= music.Current is not null;

    public Playlist? GetPlaylistByName(string? playlistName) =>
        additionalControllers.Prepend(this)
            .SelectMany(controller => controller.musicPlaylists)
            .FirstOrDefault(playlist => playlist.name == playlistName);

    internal void OnPlaylistTrackEnded(AudioObject track)
    {
        track.IsCurrentPlaylistTrack = false;
        // Goes on only while the ended track is still the current music, so other music started
        // meanwhile is not replaced by the next track.
        if (IsPlaylistPlaying() && track == music.Current)
            isPlaylistPlaying = PlayTrack(NextTrack(), delayBetweenPlaylistTracks) is not null;
    }

    void AdoptSinglePlaylist()
    {
        if (musicPlaylist.Length > 0)
        {
            musicPlaylists = [new Playlist { playlistItems = musicPlaylist }, .. musicPlaylists.Skip(1)];
            musicPlaylist = [];
        }
    }

    AudioObject? PlayTrack(int index, float delay = 0)
    {
        if (CurrentPlaylist?.playlistItems.ElementAtOrDefault(index) is not { } audioID)
            return null;

        PlayedTracks.Add(index);
        AudioObject? track = PlayMusic(audioID, delay: delay);
        isPlaylistPlaying = true;
        track?.IsCurrentPlaylistTrack = true;
        // A looping source would not come to an end by itself, and the next track would not
        // follow.
        track?.primaryAudioSource.Loop = false;
        return track;
    }

    int TrackCount()
    {
        int count = CurrentPlaylist?.playlistItems.Length ?? 0;
        if (count == 0)
            Log.Warning("There is no current playlist set");

        return count;
    }

    int NextTrack()
    {
        int count = TrackCount();
        int following = PlayedTracks.Count == 0 ? 0 : PlayedTracks[^1] + 1;
        // The order of the cases matters: a single track gives 0 before loopPlaylist is looked at,
        // so it repeats either way. With 3 tracks in order, 2 is followed by 0 if looping, else by
        // -1.
        return count switch
        {
            0 => -1,
            1 => 0,
            _ when shufflePlaylist => NextShuffledTrack(count),
            _ when following < count => following,
            _ => loopPlaylist ? 0 : -1,
        };
    }

    int NextShuffledTrack(int count)
    {
        // When looping, the last 15 played of 20 tracks are excluded, which leaves at least 5; of
        // 100 tracks, 90 are. Of 2 tracks it is still 1, so a track does not follow itself.
        // Without looping, played tracks stay excluded until none is left and the answer is -1.
        int mostExcluded = Math.Max(count - Math.Clamp(count / 4, FewestShuffleChoices, MostShuffleChoices), 1);
        int[] choices = [.. Enumerable.Range(0, count).Except(loopPlaylist ? PlayedTracks.TakeLast(mostExcluded) : PlayedTracks)];
        return choices.Length == 0 ? -1 : choices[Rng.Range(0, choices.Length)];
    }

    /// <summary>The track before the current one. It leaves the played list with it, since playing puts it back.</summary>
    int StepBack()
    {
        int count = TrackCount();
        // [0, 1, 2] gives 1 and leaves [0]; PlayTrack then adds 1 again.
        if (PlayedTracks is [.., var previous, _])
        {
            PlayedTracks.RemoveRange(PlayedTracks.Count - 2, 2);
            return previous;
        }

        if (count == 0 || (count > 1 && (shufflePlaylist || !loopPlaylist)))
            return -1;

        // Reached with fewer than two tracks played: of 4, track 0 wraps round to 3. The list is
        // emptied so that the current track leaves it.
        int wrapped = (PlayedTracks.FirstOrDefault() + count - 1) % count;
        PlayedTracks.Clear();
        return wrapped;
    }
}
