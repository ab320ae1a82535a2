namespace Glimhop.Services;

/// <summary>Helpers for leaderboard scores.</summary>
public static class Leaderboards
{
    private const int LowestAdjustedScore = 10000;
    private const int Hundred = 100;

    /// <summary>Replaces a large score's last two digits by check digits, which give away a made-up one.</summary>
    public static int AdjustScore(int score)
    {
        if (score < LowestAdjustedScore)
            return score;

        int hundreds = score - score % Hundred;
        return hundreds + (int)(MathF.Sqrt((float)hundreds / Hundred) % 1 * Hundred);
    }
}
