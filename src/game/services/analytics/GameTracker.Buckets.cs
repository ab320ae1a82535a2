/*
 * Sorts counts into named ranges, so that GameTracker sends one of a few fixed names and not the
 * number. FindBucket takes the first bucket that holds the value and gives null when none does.
 */
namespace Glimhop.Services;

public sealed partial class GameTracker
{
    private const int Endless = int.MaxValue;

    private static readonly Bucket[] numberOfDeathsBuckets =
        [new(0, 0, "0"), new(1, 2, "1-2"), new(3, 5, "3-5"), new(6, 8, "6-8"), new(9, 20, "9-20"), new(21, Endless, "21+")];

    /// <summary>
    /// Starts at 1, so a count of 0 finds no bucket; 5 gives "4-6".
    /// </summary>
    private static readonly Bucket[] numberOfLevelStartsBuckets =
        [new(1, 1, "1"), new(2, 3, "2-3"), new(4, 6, "4-6"), new(7, 9, "7-9"), new(10, 21, "10-21"), new(22, Endless, "22+")];

    public static Bucket? FindBucket(Bucket[] buckets, int value) => Array.Find(buckets, bucket => bucket.Contains(value));

    /// <summary>A range of counts, bounds included, whose name is sent in place of the number.</summary>
    public sealed class Bucket
    {
        public readonly int lowerBound;
        public readonly int upperBound;
        public readonly string name;

        public Bucket(int lowerBound, int upperBound, string name)
        {
            // Equal bounds are allowed and make a bucket for one number.
            ArgumentOutOfRangeException.ThrowIfLessThan(upperBound, lowerBound);
            (this.lowerBound, this.upperBound, this.name) = (lowerBound, upperBound, name);
        }

        public bool Contains(int value) => lowerBound <= value && value <= upperBound;
    }
}
