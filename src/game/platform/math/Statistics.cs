/*
 * Derives binomial probabilities from Combination, which divides factorials made by a simple loop.
 */
namespace Glimhop.Platform;

/// <summary>Combinatorics, exact as long as no factorial above 20! is involved.</summary>
public static class Statistics
{
    /// <summary>
    /// Gives 1 for 0 and for negative numbers, as the loop does not run.
    /// </summary>
    public static long Factorial(long x)
    {
        long product = 1;
        for (long factor = 2; factor <= x; factor++)
            product *= factor;
        return product;
    }

    /// <summary>
    /// For 5 and 2: 120 / (2 * 6) = 10.
    /// </summary>
    public static long Combination(long n, long k) => n < 2 ? 1 : Factorial(n) / (Factorial(k) * Factorial(n - k));

    public static double BinomialProbability(long trials, long successes, double probabilityOfSuccess) =>
        Combination(trials, successes)
        * Math.Pow(probabilityOfSuccess, successes)
        * Math.Pow(1 - probabilityOfSuccess, trials - successes);
}
