/*
 * Checks how a failed write is turned into a cause that can be told. CauseOf has just the
 * exception to go by, while WhyNotWritten also gets the path and can look at what lies there. The
 * table covers the first, the last test the second.
 */
namespace Glimhop.Tests;

public class WriteFailureTests : EngineTest
{
    /// <summary>
    /// The number goes into HResult: a plain errno in the Linux rows, a Windows error in the low 16
    /// bits in the others, such as 0x70 for a full disk. Those exceed int.MaxValue, hence
    /// unchecked. An exception with no known code gives Unknown.
    /// </summary>
    public static TheoryData<Exception, WriteFailureCause> Failures => new()
    {
        // As .NET reports them on Linux, measured on a full tmpfs, a read-only mount, a folder without the right to write
        // and a rename over a folder.
        { new IOException("No space left on device", 28), WriteFailureCause.DiskFull },
        { new IOException("Disk quota exceeded", 122), WriteFailureCause.DiskFull },
        { new IOException("Read-only file system", 30), WriteFailureCause.ReadOnlyDisk },
        { new UnauthorizedAccessException("Access to the path is denied."), WriteFailureCause.NoPermission },
        { new IOException("Operation not permitted", 1), WriteFailureCause.NoPermission },
        { new IOException("Is a directory", 21), WriteFailureCause.InTheWay },
        { new IOException("Not a directory", 20), WriteFailureCause.InTheWay },
        // And on Windows.
        { new IOException("There is not enough space on the disk.", unchecked((int)0x80070070)), WriteFailureCause.DiskFull },
        { new IOException("The media is write protected.", unchecked((int)0x80070013)), WriteFailureCause.ReadOnlyDisk },
        { new IOException("Write failed."), WriteFailureCause.Unknown },
        { new DirectoryNotFoundException("Could not find a part of the path."), WriteFailureCause.Unknown },
    };

    [Theory]
    [MemberData(nameof(Failures))]
    public void The_cause_is_read_from_the_exception(Exception failure, WriteFailureCause cause) =>
        Assert.Equal(cause, WriteFailure.CauseOf(failure));

    [Fact]
    public void A_folder_in_the_way_is_named_though_the_system_calls_it_a_denied_access()
    {
        string path = Path.Combine(Host.DataFolder, "Notes.txt");
        Directory.CreateDirectory(Path.Combine(path, "inside"));

        // ThrowsAny accepts subclasses too, as the exact type is not the point. By itself a denied
        // access would read as NoPermission, so the folder has to be found through the path.
        var failure = Assert.ThrowsAny<Exception>(() => Host.Files.WriteAtomically(path, [1, 2, 3]));

        Assert.Equal(new WriteFailure("Notes.txt", WriteFailureCause.InTheWay), Host.Files.WhyNotWritten(path, failure));
    }
}
