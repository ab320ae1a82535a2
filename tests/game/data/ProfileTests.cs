/*
 * Tests loading, saving and rescuing the player's profile against real files at SavePath.
 * StartProfile places a Profile and runs two frames, in which it reads the file or creates a new
 * profile; later saves come from Write, pausing, resuming or stopping the host. CoinsIn and
 * SaveWith go through ProfileSerializer and plain file calls, so they bypass Host.Files and see
 * what is really on the disk. Tests of failures put a FailingFileSystem into Host.Files, whose
 * predicate picks the operations that fail by their name and path. The common rule is that an old
 * save is never lost: it stays, or is set aside under a .damaged name.
 */
using CsCheck;
using Glimhop.Data.ModelDataTypes;
using Glimhop.Scenes;

namespace Glimhop.Tests;

public class ProfileTests : EngineTest
{
    private const string Damaged = "Deserializing persistent profile failed! Creating new Profile.";
    private const string NotSaved = "The profile could not be saved";

    private static string SavePath => ProfileStorage.GetSerializedProfilePath();

    [Fact]
    public void A_first_start_saves_ten_coins_and_thirty_energy()
    {
        StartProfile();

        var bytes = File.ReadAllBytes(SavePath);
        // The header message has its length in front as four little-endian bytes, here 2, followed
        // by field 1 with the value 1, the version.
        Assert.Equal("020000000801", Convert.ToHexString(bytes[..6]));
        Assert.True(ProfileSerializer.Deserialize(bytes, out var saved));
        Assert.Equal((10, 30), (saved.serializedCoins.coins.GetOr(0), saved.serializedEnergy.energy.GetOr(0)));
    }

    [Fact]
    public void Loading_writes_nothing_but_pausing_resuming_and_quitting_do()
    {
        // Serializing the profile again would not produce the extra last byte, so equal bytes
        // afterwards prove that loading did not rewrite the file.
        byte[] bytes = [.. SaveWith(coins: 7), 0xFF];
        var path = SavePath;
        File.WriteAllBytes(path, bytes);
        var coins = StartProfile().serializedProfile.serializedCoins.coins;
        Assert.Equal(7, coins.GetOr(0));
        Assert.Equal(bytes, File.ReadAllBytes(path));

        // The coins are set to 0, 1 and 2 in turn, each different from what the file holds at that
        // point, so every moment must save by itself. Stopping the host comes last because it ends
        // the game.
        Assert.All<Action>([() => App.SetPaused(true), () => App.SetPaused(false), Host.Stop], (moment, index) =>
        {
            coins.Set(index);
            moment();
            Assert.Equal(index, CoinsIn(path));
        });
    }

    [Fact]
    public void Generated_profiles_come_back_as_they_were() => Records.Profiles.Sample(profile =>
    {
        Assert.True(ProfileSerializer.Serialize(profile, out var bytes));
        Assert.True(ProfileSerializer.Deserialize(bytes, out var loaded));
        Assert.Equal(Records.Describe(profile), Records.Describe(loaded));
    }, iter: 300, threads: 1);

    [Fact]
    public void Truncated_bytes_are_refused_and_random_ones_never_crash_the_decoder()
    {
        Gen.Select(Records.Profiles, Gen.Int.Positive, Gen.Byte.Array[1, 40]).Sample((profile, place, noise) =>
        {
            Assert.True(ProfileSerializer.Serialize(profile, out var bytes));
            // The remainder lies between 0 and the length minus 1, so at least the last byte is
            // cut off. With 100 bytes and a place of 250, the first 50 remain.
            Assert.False(ProfileSerializer.Deserialize(bytes[..(place % bytes.Length)], out _));

            // The result does not matter here, only that no exception escapes.
            ProfileSerializer.Deserialize(noise, out _);
            // The profile must be longer than the noise, which has at most 40 bytes, or the
            // remainder has no valid divisor. The start then always leaves room for the whole
            // noise.
            noise.CopyTo(bytes, place % (bytes.Length - noise.Length));
            // Altered bytes may still decode by chance; whatever comes out must be a profile that
            // can be written again.
            if (ProfileSerializer.Deserialize(bytes, out var survivor))
                Assert.True(ProfileSerializer.Serialize(survivor, out _));
        }, iter: 1_000, threads: 1);

        ExpectProblem("Exception during Deserialize Profile: ");
    }

    [Theory]
    [InlineData("", false)]
    [InlineData("020000000801", false)] // the header alone
    [InlineData("020000000802 00000000", true)] // a later version
    [InlineData("020000000801 FFFFFFFF 00", true)]
    [InlineData("0000000000000000000000000000", true)] // what a power loss leaves
    public void A_damaged_save_is_set_aside_before_a_new_one_is_written(string hex, bool raisesAnError)
    {
        var damaged = Convert.FromHexString(hex.Replace(" ", ""));
        File.WriteAllBytes(SavePath, damaged);
        // The name .damaged is already taken, so the new casualty must go to .damaged2 and leave
        // the older one as it is.
        File.WriteAllText(SavePath + ".damaged", "from an earlier accident");

        StartProfile();

        ExpectProblem(Damaged);
        // An empty file and a lone header are refused without an exception. The unknown version,
        // the length of -1 and the run of zeros make the decoder throw, which is reported in
        // addition.
        if (raisesAnError)
            ExpectProblem("Exception during Deserialize Profile: ");
        Assert.Equal(10, CoinsIn(SavePath));
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged2"));
        Assert.Equal("from an earlier accident", File.ReadAllText(SavePath + ".damaged"));
    }

    [Theory]
    [InlineData("folder")]
    [InlineData("endless")]
    [InlineData("pipe")]
    [InlineData("too large")]
    public void What_is_no_save_is_set_aside_untouched_and_a_new_save_is_written_and_told(string kind)
    {
        var path = SavePath;
        switch (kind)
        {
            case "pipe":
                // Needs a system that has mkfifo. Waiting for its exit makes sure that the pipe
                // exists before the profile starts.
                using (var made = System.Diagnostics.Process.Start("mkfifo", path))
                    made.WaitForExit();
                break;
            case "folder":
                Directory.CreateDirectory(path);
                File.WriteAllText(Path.Combine(path, "inside"), "kept");
                break;
            case "endless":
                // Reading through this link never reaches an end, so a start that reads until the
                // end of the file would not return.
                File.CreateSymbolicLink(path, "/dev/zero");
                break;
            default:
                // The file begins with a valid save, so it is refused for its size and not for its
                // content.
                File.WriteAllBytes(path, [.. SaveWith(coins: 7), .. new byte[ProfileStorage.MaximumBytes]]);
                break;
        }

        // Opening a pipe waits for a writer; one comes after a while, so that a start that opens it fails, not hangs.
        using (new Timer(_ => new FileStream(path, FileMode.Open, FileAccess.ReadWrite).Dispose(), null,
            TimeSpan.FromSeconds(3), Timeout.InfiniteTimeSpan))
            StartProfile();

        ExpectProblem("The profile is no save: ");
        ExpectProblem(Damaged);
        Assert.Equal(10, CoinsIn(path));
        var aside = new FileInfo(path + ".damaged");
        // The link is judged by its target, because its content cannot be read to an end. The pipe
        // and the oversized file have nothing compared here beyond their existence below.
        Assert.Equal(kind switch { "folder" => "kept", "endless" => "/dev/zero", _ => null },
            kind switch { "folder" => File.ReadAllText(Path.Combine(aside.FullName, "inside")), "endless" => aside.LinkTarget, _ => null });
        // FileInfo.Exists is false for a folder, hence the separate question.
        Assert.True(kind == "folder" ? Directory.Exists(aside.FullName) : aside.Exists);
        Assert.Equal(new Notice(Notices.SaveSetAside, "Profile.dat.damaged"), Notices.Current);
    }

    [Fact]
    public void A_damaged_save_that_cannot_be_set_aside_is_not_written_over()
    {
        // A header without a profile behind it: readable as a file, but not usable as a save.
        byte[] damaged = [2, 0, 0, 0, 8, 1];
        File.WriteAllBytes(SavePath, damaged);
        // Everything that touches a .damaged name fails, so the old file cannot be moved out of
        // the way, neither at the start nor by the Write that follows.
        Host.Files = new FailingFileSystem((_, path) => path.EndsWith(".damaged"));

        var profile = StartProfile();
        profile.Write();

        ExpectProblem(Damaged);
        ExpectProblem(NotSaved);
        Assert.Equal(damaged, File.ReadAllBytes(SavePath));

        Host.Files = new DiskFileSystem();
        // The profile must still know that the old file has to be set aside first, although the
        // earlier attempts failed.
        profile.Write();
        Assert.Equal(damaged, File.ReadAllBytes(SavePath + ".damaged"));
        Assert.Equal(10, CoinsIn(SavePath));
    }

    [Fact]
    public void Whichever_file_operation_of_a_save_fails_the_old_profile_stays_and_the_next_write_succeeds()
    {
        var profile = StartProfile();
        profile.serializedProfile.serializedCoins.coins.Set(99);

        // Each round lets one later operation fail, until a save needs fewer operations than the
        // number chosen. If a save takes four, rounds 1 to 4 fail, and round 5 counts only four,
        // succeeds and ends the loop.
        for (var failing = 1; ; failing++)
        {
            var operations = 0;
            Host.Files = new FailingFileSystem((_, _) => ++operations == failing);
            profile.Write();
            if (operations < failing)
                break;
            ExpectProblem(NotSaved);
            // The new value 99 must not have reached the file, whichever step failed.
            Assert.Equal(10, CoinsIn(SavePath));
        }

        Assert.Equal(99, CoinsIn(SavePath));
        Host.Kill();
    }

    [Fact]
    public void A_full_disk_does_not_stop_the_first_start()
    {
        Host.Files = new FailingFileSystem((operation, _) => operation == "WriteNew");

        Assert.True(StartProfile().IsInitialized());

        ExpectProblem(NotSaved);
        // Not even a partly written file may remain, as the next start would take it for a damaged
        // save.
        Assert.False(File.Exists(SavePath));
        Assert.Equal(new Notice(Notices.CannotSave, "Profile.dat"), Notices.Current);
        Host.Kill();
    }

    [Fact]
    public void An_unreadable_save_is_left_alone_and_the_player_is_told()
    {
        var path = SavePath;
        File.WriteAllBytes(path, SaveWith(coins: 7));
        // Only reading the save fails while writing would work, so the file survives because the
        // profile declines to write and not because the disk does.
        Host.Files = new FailingFileSystem((operation, file) => operation == "Read" && file == path);

        var profile = StartProfile();
        profile.Write();

        Assert.Equal(YieldState.Error, profile.State);
        Assert.Contains(path, Assert.Single(Host.ShownMessages));
        Assert.True(App.IsQuitRequested && App.HasFailed);
        // Stopping normally saves, but after a failed read there is no loaded profile, and the
        // seven coins must stay.
        Host.Stop();
        Assert.Equal(7, CoinsIn(path));
        ExpectProblem("Read failed.");
        ExpectProblem("Can not save NULL profile to memory");
    }

    [Fact]
    public void A_save_that_was_out_of_reach_at_the_start_is_not_written_over_when_it_comes_back()
    {
        File.WriteAllBytes(SavePath, SaveWith(coins: 7));
        // The prefix also covers names such as SavePath with .damaged, so neither the save nor a
        // place beside it can be reached. The game starts with a new profile all the same.
        Host.Files = new FailingFileSystem((_, path) => path.StartsWith(SavePath)) { IsOutOfReach = true };
        var profile = StartProfile();
        ExpectProblem(NotSaved);

        Host.Files = new DiskFileSystem();
        // The file system works again and the old save is visible, so this write has to set it
        // aside before taking its name.
        profile.Write();

        Assert.Equal(7, CoinsIn(SavePath + ".damaged"));
    }

    [Fact]
    public void A_wallet_altered_in_the_file_counts_as_empty_and_is_named()
    {
        var coins = new HackerSafeInt(7);
        // One flipped bit in the checksum: the record still decodes, but the masked value no
        // longer agrees with its checksum.
        coins.checksum ^= 1;
        Assert.True(ProfileSerializer.Serialize(new() { serializedCoins = { coins = coins } }, out var bytes));
        File.WriteAllBytes(SavePath, bytes);

        var profile = StartProfile();

        Assert.Equal(0, profile.serializedProfile.serializedCoins.coins.GetOr(0));
        ExpectProblem("The saved coins were altered, and count as none.");
    }

    [Fact]
    public void A_stored_save_game_is_loaded_in_place_of_the_file()
    {
        File.WriteAllBytes(SavePath, SaveWith(coins: 7));
        // Static, so it outlives the profile that set it. The start must clear it, or every later
        // start would load these bytes again in place of the file.
        Profile.profileToLoadOnRestart = SaveWith(coins: 8);

        Assert.Equal(8, StartProfile().serializedProfile.serializedCoins.coins.GetOr(0));
        Assert.Null(Profile.profileToLoadOnRestart);
        Assert.Equal(7, CoinsIn(SavePath));
    }

    private static byte[] SaveWith(int coins)
    {
        Assert.True(ProfileSerializer.Serialize(new() { serializedCoins = { coins = new(coins) } }, out var bytes));
        return bytes;
    }

    /// <summary>
    /// The fallback of -1 is an amount that no test saves, so a wallet whose mask is broken cannot
    /// pass for the expected one.
    /// </summary>
    private static int CoinsIn(string path)
    {
        Assert.True(ProfileSerializer.Deserialize(File.ReadAllBytes(path), out var saved));
        return saved.serializedCoins.coins.GetOr(-1);
    }

    /// <summary>
    /// Returns after two frames even if loading failed, so callers that expect a failure check
    /// State themselves.
    /// </summary>
    private Profile StartProfile()
    {
        var profile = new Profile();
        Place(profile, ShippedData.Configuration());
        Host.RunFrames(2);
        return profile;
    }
}
