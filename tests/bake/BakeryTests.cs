/*
 * Checks which work a repeated bake does and which it skips, using a small step that writes words
 * in capitals and counts its runs. The constructor bakes two words before each test, so every test
 * starts from one run and two words made.
 */
namespace Glimhop.Tests;

public class BakeryTests : BakeTest
{
    readonly ShoutingStep step = new();

    public BakeryTests()
    {
        Put("words/a", "one");
        Put("words/b", "two");
        Bake(step);
    }

    [Fact]
    public void Only_what_changed_is_made_again()
    {
        Bake(step);
        Assert.Equal((1, 2), (step.Runs, step.Made));

        // The step runs again, but the unchanged word comes from the cache: one more made, not
        // two.
        Put("words/b", "three");
        Bake(step);
        Assert.Equal((2, 3), (step.Runs, step.Made));

        // A change in the step's code makes both words again, though neither source changed.
        Put("code/step.cs", "edited");
        Bake(step);
        Assert.Equal((3, 5), (step.Runs, step.Made));
    }

    [Fact]
    public void The_output_follows_the_sources_and_is_restored_when_lost()
    {
        File.Delete(PathOf("words/a"));
        Bake(step);
        Assert.Null(StreamingAssets.Read("a"));

        File.Delete(StreamingAssets.PathOf("b"));
        Bake(step);
        Assert.Equal("TWO"u8, StreamingAssets.Read("b")!);
    }

    [Fact]
    public void A_fault_stays_until_it_is_mended_and_leaves_nothing_half_done()
    {
        Put("words/a", "");
        Put("words/b", "changed");
        Assert.Single(Bake(step));
        // Baked a second time without a change, the fault must be reported again rather than
        // skipped as done.
        Assert.Equal(PathOf("words/a"), Assert.Single(Bake(step)).File);

        Put("words/a", "one");
        Put("words/b", "two");
        Assert.Empty(Bake(step));
        // The good file baked beside the faulty one must not leave CHANGED behind.
        Assert.Equal("TWO"u8, StreamingAssets.Read("b")!);
    }

    sealed class ShoutingStep : BakeStep
    {
        public int Runs, Made;

        public override string[] Sources => ["words"];
        public override string[] Code => ["code"];

        public override void Run(BakeContext context)
        {
            Runs++;
            context.ForEach(context.FilesIn("words"), file =>
            {
                var word = File.ReadAllText(file);
                // Cached by the word, so Made counts only the words that were not in the cache.
                context.Write(Path.GetFileName(file), context.Cached(word, () => Shout(word)));
            });
        }

        byte[] Shout(string word)
        {
            // An empty file is how a test makes this step fail.
            ArgumentException.ThrowIfNullOrEmpty(word);
            Interlocked.Increment(ref Made);
            return System.Text.Encoding.UTF8.GetBytes(word.ToUpperInvariant());
        }
    }
}
