/*
 * Checks the small calculation helpers: growing and shrinking arrays, seeded and weighted random
 * picks, half-precision floats and plane geometry. The tests are independent of one another,
 * except that random ones draw on the generator that the engine shares. Expected values are worked
 * out by hand, and the round trip of half floats is sampled by CsCheck.
 */
using CsCheck;
using Glimhop.Platform;

namespace Glimhop.Tests;

public class MathHelperTests : EngineTest
{
    [Fact]
    public void ArraysGrowAtTheEndAndLoseOnlyAValidIndex()
    {
        string[]? names = null;
        // A null array counts as empty. The array is passed by reference because growing it means
        // replacing it.
        Assert.Equal("a", ArrayHelper.AddArrayElement(ref names, "a"));
        ArrayHelper.AddArrayElement(ref names, "b");
        ArrayHelper.AddArrayElement(ref names, "c");
        ArrayHelper.DeleteArrayElement(ref names, 1);
        Assert.Equal(["a", "c"], names);

        // Index 2 is one past the end of two elements, so it is reported and the array stays as it
        // is.
        ArrayHelper.DeleteArrayElement(ref names, 2);
        ExpectProblem("invalid index in DeleteArrayElement: 2");
        Assert.Equal(["a", "c"], names);

        List<int>[]? lists = null;
        Assert.Same(ArrayHelper.AddArrayElement(ref lists), lists.Single());
    }

    [Fact]
    public void ASeededDrawRepeatsAndLeavesTheSharedSequenceAlone()
    {
        Rng.Seed(7);
        float expected = Rng.Value;
        // Seeding again rewinds the shared sequence. If the 50 seeded draws used it up or reseeded
        // it, the next value would differ from the expected one.
        Rng.Seed(7);
        float[] draws = [.. Enumerable.Range(0, 50).Select(seed => RandomHelper.RandomRangeWithSeed(seed, 2, 3))];

        Assert.Equal(expected, Rng.Value);
        Assert.All(draws, draw => Assert.InRange(draw, 2, 3));
        Assert.Equal(draws[17], RandomHelper.RandomRangeWithSeed(17, 2, 3));
        Assert.True(draws.Distinct().Count() > 40);
    }

    [Fact]
    public void PicksFollowTheWeights()
    {
        var list = new ProbabilityList<string> { { "rare", 1 }, { "never", 0 }, { "common", 3 } };
        string?[] picks = list.GetRandomElements(4000, eachElementOnlyOnce: false)!;

        // Weight 1 out of 4 gives about 1000 of 4000 picks. The margin of 100 is more than three
        // standard deviations (about 27 each).
        Assert.InRange(picks.Count(pick => pick == "rare"), 900, 1100);
        Assert.DoesNotContain("never", picks);

        list.Remove(entry => entry.data == "common");
        // With "common" gone, "rare" has the only weight above zero, so a single draw is certain.
        Assert.Equal("rare", list.GetRandomElement());
    }

    [Fact]
    public void DrawingWithoutRepeatsLeavesTheListWhole()
    {
        var list = new ProbabilityList<string> { { "a", 1 }, { "b", 3 } };

        Assert.Equal(["a", "b"], list.GetRandomElements(2, eachElementOnlyOnce: true)!.Order());
        // The sum is still 1 + 3, so drawn entries were not taken out of the list itself. Asking
        // for three out of two then gives null, not a shorter result.
        Assert.Equal(4, list.probabilityValueSum);
        Assert.Null(list.GetRandomElements(3, eachElementOnlyOnce: true));
    }

    /// <summary>
    /// 65504 is the largest finite half (0x7BFF). 65520 still falls to it, while 65536 and above
    /// become infinity (0x7C00). The smallest step is about 0.00000006, so 0.0000001 is 1.68 steps
    /// and rounds to 2.
    /// </summary>
    [Theory]
    [InlineData(1f, 0x3C00)]
    [InlineData(-2f, 0xC000)]
    [InlineData(65520f, 0x7BFF)]
    [InlineData(65536f, 0x7C00)]
    [InlineData(float.MaxValue, 0x7C00)]
    [InlineData(0.0000001f, 0x0002)]
    public void HalfFloatsRoundAndSaturate(float value, int bits) => Assert.Equal(bits, Float16.From32To16(value));

    /// <summary>
    /// NaN is left out because many bit patterns mean NaN and need not come back unchanged.
    /// </summary>
    [Fact]
    public void HalfFloatsSurviveTheRoundTrip() =>
        Gen.UShort.Where(bits => !float.IsNaN(Float16.From16To32(bits)))
            .Sample(bits => Float16.From32To16(Float16.From16To32(bits)) == bits);

    /// <summary>
    /// The fixed segment runs from (0, 0) to (2, 0). Touching its end counts as meeting, but the
    /// last case, which overlaps it along the same line, does not.
    /// </summary>
    [Theory]
    [InlineData(1, -1, 1, 1, true)]
    [InlineData(2, 0, 2, 5, true)]
    [InlineData(3, -1, 3, 1, false)]
    [InlineData(1, 0, 3, 0, false)]
    public void SegmentsMeetWhenTheyCrossOrTouch(float x1, float y1, float x2, float y2, bool meets) =>
        Assert.Equal(meets, Vector2Helper.FasterLineSegmentIntersection(new(0, 0), new(2, 0), new(x1, y1), new(x2, y2)));

    /// <summary>
    /// The point is (3, 4). A segment of no length gives the distance to the origin, 5. Up to x =
    /// 10 the nearest point is (3, 0), so 4, and towards -10 it is the origin again.
    /// </summary>
    [Theory]
    [InlineData(0, 5)]
    [InlineData(10, 4)]
    [InlineData(-10, 5)]
    public void DistanceIsToTheNearestPointOfASegment(float endX, float distance) =>
        Assert.Equal(distance, Vector2Helper.DistanceFromLineSegment(Vector2.Zero, new(endX, 0), new(3, 4)), 1e-5f);
}
