/*
 * Puts pipes, devices, links and folders where the file code expects a plain file, and checks what
 * it then writes, refuses or sets aside. Plant makes the obstacle at the path, its temporary name
 * or its old journal name, and Within5Seconds runs the file operation so that a hang becomes a
 * failure. The file in "synced" is the target of the good link, so its bytes show whether a link
 * was followed. The last test puts a disk that blocks behind a deadline instead.
 */
using System.Runtime.InteropServices;

namespace Glimhop.Tests;

/// <summary>What the game meets in its data folder, placed where it reads, writes or appends.</summary>
public partial class SafeFilesTests : EngineTest
{
    private static readonly byte[] Saved = [1, 2, 3];
    private static readonly byte[] Elsewhere = [9, 9];

    private readonly string path;
    private readonly string elsewhere;

    public SafeFilesTests()
    {
        path = Path.Combine(Host.DataFolder, "Save.dat");
        elsewhere = Path.Combine(Host.DataFolder, "synced", "Save.dat");
        Directory.CreateDirectory(Path.GetDirectoryName(elsewhere)!);
        File.WriteAllBytes(elsewhere, Elsewhere);
    }

    public static TheoryData<string> Kinds => ["pipe", "device", "link to a file", "broken link", "empty folder", "full folder"];

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Whatever_lies_at_the_temporary_path_goes_and_the_save_is_a_plain_file(string kind)
    {
        Plant(kind, $"{path}.tmp");

        Within5Seconds(() => Host.Files.WriteAtomically(path, Saved));

        Assert.Equal(PathKind.File, Host.Files.KindOf(path));
        Assert.Equal(Saved, File.ReadAllBytes(path));
        // A link at the temporary path must be removed, not written through, so its target keeps
        // its bytes.
        Assert.Equal(Elsewhere, File.ReadAllBytes(elsewhere));
        // A folder with something in it is moved aside to keep its content; the other kinds are
        // simply removed.
        Assert.Equal(kind == "full folder", Directory.Exists($"{path}.tmp.damaged"));
        Assert.False(Host.Files.IsTaken($"{path}.tmp"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_link_to_a_file_stays_and_leads_to_the_save_and_a_folder_is_in_the_way(string kind)
    {
        Plant(kind, path);

        var failure = Record.Exception(() => Within5Seconds(() => Host.Files.WriteAtomically(path, Saved)));

        if (kind.EndsWith("folder", StringComparison.Ordinal))
        {
            Assert.Equal(new WriteFailure("Save.dat", WriteFailureCause.InTheWay), Host.Files.WhyNotWritten(path, failure!));
            return;
        }
        // A pipe, a device and a broken link are replaced by a plain file. A good link stays, and
        // the save goes into its target.
        Assert.Null(failure);
        Assert.Equal(Saved, File.ReadAllBytes(path));
        Assert.Equal(kind == "link to a file" ? PathKind.Link : PathKind.File, Host.Files.KindOf(path));
        Assert.Equal(kind == "link to a file" ? Saved : Elsewhere, File.ReadAllBytes(elsewhere));
        // The temporary file of a write through the link must not be left beside the target.
        Assert.False(Host.Files.IsTaken($"{elsewhere}.tmp"));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void Only_a_plain_file_is_read_and_only_within_its_bound(string kind)
    {
        Plant(kind, path);

        var read = Record.Exception(() => Within5Seconds(() => Host.Files.ReadLimited(path, 1000)));

        if (kind == "link to a file")
            Assert.Null(read);
        else
            Assert.IsType<InvalidDataException>(read);
        // One byte over the bound of 1000, so now the good link is refused as well; the other
        // kinds are still refused for what they are.
        File.WriteAllBytes(elsewhere, new byte[1001]);
        Assert.Throws<InvalidDataException>(() => Host.Files.ReadLimited(path, 1000));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_journal_sets_aside_what_is_no_file_and_goes_on(string kind)
    {
        Plant(kind, path);

        string? setAside = null;
        Within5Seconds(() => setAside = Host.Files.AppendToJournal(path, Saved, maximumBytes: 100));

        if (kind == "link to a file")
        {
            Assert.Null(setAside);
            Assert.Equal([.. Elsewhere, .. Saved], File.ReadAllBytes(elsewhere));
            return;
        }
        // Unlike an atomic write, the journal moves even an empty folder aside and starts a fresh
        // file.
        Assert.Equal($"{path}.damaged", setAside);
        Assert.Equal(PathKind.File, Host.Files.KindOf(path));
        Assert.Equal(Saved, File.ReadAllBytes(path));
    }

    [Theory]
    [MemberData(nameof(Kinds))]
    public void A_full_journal_becomes_the_old_one_whatever_lay_at_that_name(string kind)
    {
        Plant(kind, $"{path}.old");

        // Two lines make 6 bytes and a third would make 9, more than 7, so the first two move to
        // the old journal and the third starts a new one.
        for (int line = 0; line < 3; line++)
            Within5Seconds(() => Host.Files.AppendToJournal(path, Saved, maximumBytes: 7));

        Assert.Equal(PathKind.File, Host.Files.KindOf($"{path}.old"));
        Assert.Equal([1, 2, 3, 1, 2, 3], File.ReadAllBytes($"{path}.old"));
        Assert.Equal(Saved, File.ReadAllBytes(path));
        Assert.Equal(Elsewhere, File.ReadAllBytes(elsewhere));
        Assert.Equal(kind == "full folder", Directory.Exists($"{path}.old.damaged"));
    }

    [Fact]
    public void A_folder_is_made_only_in_a_folder_that_exists()
    {
        string gone = Path.Combine(Host.DataFolder, "gone");

        // Directory.CreateDirectory would make the missing parent too; CreateFolder must fail and
        // leave nothing behind.
        Assert.Throws<DirectoryNotFoundException>(() => Host.Files.CreateFolder(Path.Combine(gone, "analytics")));
        Assert.False(Directory.Exists(gone));
    }

    [Fact]
    public void A_disk_that_stops_answering_holds_a_change_only_until_the_deadline()
    {
        using var release = new ManualResetEventSlim();
        var files = new DeadlineFileSystem(new StuckFileSystem(release)) { Deadline = TimeSpan.FromMilliseconds(200) };
        var started = DateTime.UtcNow;

        // The write blocks until release is set, so the 200 ms deadline ends the wait. The append
        // is then turned away because that write is still pending.
        var stuck = Assert.Throws<IOException>(() => files.WriteAtomically(path, Saved));
        var waiting = Assert.Throws<IOException>(() => files.Append(path, Saved, 100));

        Assert.InRange(DateTime.UtcNow - started, TimeSpan.Zero, TimeSpan.FromSeconds(2));
        Assert.Contains("did not answer", stuck.Message);
        Assert.Contains("not yet answered", waiting.Message);
        release.Set();
        // The stuck write needs a moment to finish after its release, so the append is tried again
        // for up to two seconds.
        Assert.True(SpinWait.SpinUntil(() => Record.Exception(() => files.Append(path, Saved, 100)) is null, 2000));
    }

    private void Plant(string kind, string at)
    {
        switch (kind)
        {
            case "pipe":
                // C# has no octal literals, so the mode for reading and writing by the owner is
                // parsed in base 8. mkfifo returns 0 on success.
                Assert.Equal(0, MakePipe(at, Convert.ToInt32("600", 8)));
                break;
            case "device":
                // Reading /dev/zero has no end, so a read without a bound would not return.
                File.CreateSymbolicLink(at, "/dev/zero");
                break;
            case "link to a file":
                File.CreateSymbolicLink(at, elsewhere);
                break;
            case "broken link":
                File.CreateSymbolicLink(at, Path.Combine(Host.DataFolder, "nothing"));
                break;
            case "empty folder":
                Directory.CreateDirectory(at);
                break;
            case "full folder":
                Directory.CreateDirectory(Path.Combine(at, "inside"));
                break;
        }
    }

    // A pipe opened as a file would hold the test for ever, so a test that fails that way ends.
    private static void Within5Seconds(Action action)
    {
        var task = Task.Run(action);
        // WaitOne reports a timeout without throwing. GetResult then rethrows the action's own
        // exception, where Task.Wait would wrap it in an AggregateException and break the checks
        // on its type.
        Assert.True(((IAsyncResult)task).AsyncWaitHandle.WaitOne(TimeSpan.FromSeconds(5)), "It waited for a pipe.");
        task.GetAwaiter().GetResult();
    }

    [LibraryImport("libc", EntryPoint = "mkfifo", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int MakePipe(string path, int mode);

    /// <summary>The disk, but for a change that waits until it is released.</summary>
    private sealed class StuckFileSystem(ManualResetEventSlim release) : DiskStandIn
    {
        /// <summary>
        /// Cleared after the first release, so later writes go straight to the disk.
        /// </summary>
        private bool isStuck = true;

        public override void WriteNew(string path, ReadOnlySpan<byte> bytes, bool toDisk)
        {
            if (isStuck)
                release.Wait();
            isStuck = false;
            Disk.WriteNew(path, bytes, toDisk);
        }
    }
}
