/*
 * Checks that a claim on a data folder keeps a second claim out until the first is disposed, by
 * making real claims on a temporary folder. Refusal tells the outcome: null when the claim holds
 * the folder, AlreadyRunning when another does, and a text naming the path when locking fails.
 * xUnit builds the class anew for each test, so every test locks a folder of its own.
 */
using System.Diagnostics;
using Glimhop.Desktop;

namespace Glimhop.Tests;

public sealed class DataFolderClaimTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory("claim").FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void OnlyOneClaimHoldsAFolderAtATimeAndLettingGoFreesIt()
    {
        using (var first = new DataFolderClaim(folder))
        {
            Assert.Null(first.Refusal);
            // A refused claim is still an object to dispose. It goes before first does, and third
            // is made only after both are gone.
            using var second = new DataFolderClaim(folder);
            Assert.Equal(DataFolderClaim.AlreadyRunning, second.Refusal);
        }

        using var third = new DataFolderClaim(folder);
        Assert.Null(third.Refusal);
    }

    /// <summary>What lies in the folder cannot make a lock fail that a second copy would then walk past.</summary>
    [Fact]
    public void AFolderNamedLikeTheLockKeepsOutASecondCopyAndLetsTheFirstPlay()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "Windows holds a file, which a folder in its place refuses.");
        Directory.CreateDirectory(Path.Combine(folder, "game.lock"));

        using var first = new DataFolderClaim(folder);
        using var second = new DataFolderClaim(folder);

        Assert.Null(first.Refusal);
        Assert.Equal(DataFolderClaim.AlreadyRunning, second.Refusal);
    }

    [Fact]
    public void AFolderThatCannotBeLockedRefusesWithTheReason()
    {
        // Never created, so there is nowhere to put a lock, which must not be mistaken for a
        // running copy.
        var missing = Path.Combine(folder, "gone");

        using var claim = new DataFolderClaim(missing);

        Assert.NotNull(claim.Refusal);
        Assert.NotEqual(DataFolderClaim.AlreadyRunning, claim.Refusal);
        Assert.Contains(missing, claim.Refusal);
    }

    /// <summary>The browser that a link opens outlives the game, and must not keep the next game out.</summary>
    [Fact]
    public void AChildProcessDoesNotInheritTheLock()
    {
        Assert.SkipWhen(OperatingSystem.IsWindows(), "A child there inherits only the handles it is given.");
        Process child;
        using (var claim = new DataFolderClaim(folder))
        {
            Assert.Null(claim.Refusal);
            // Started while the claim is held: an inherited handle would keep the lock for up to
            // thirty seconds after the claim is disposed.
            child = Process.Start("sleep", ["30"]);
        }

        using (child)
        {
            using var next = new DataFolderClaim(folder);
            // Killed before the assertion, so that a failure leaves no process behind.
            child.Kill();
            Assert.Null(next.Refusal);
        }
    }
}
