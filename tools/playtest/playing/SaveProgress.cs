namespace Glimhop.Playtest;

/// <summary>What a save holds that play only ever adds to: the targets done, the trophies and the jumps.</summary>
public sealed record SaveProgress(IReadOnlySet<string> Done, IReadOnlySet<string> Trophies, int Jumps)
{
    /// <summary>Null for a save that the game could not read.</summary>
    public static SaveProgress? Of(byte[] bytes)
    {
        if (!ProfileSerializer.Deserialize(bytes, out var saved))
            return null;

        var levels = saved.serializedLevels;
        return new(
            levels.Where(level => level.done).Select(level => level.name ?? "").ToHashSet(),
            levels.SelectMany(level => level.collectedLevelTrophies.Select(trophy => $"{level.name} {trophy}")).ToHashSet(),
            saved.serializedStatistics.jumps);
    }

    /// <summary>What this save has lost of an earlier one, or null if nothing.</summary>
    public string? Loss(SaveProgress earlier) =>
        !Done.IsSupersetOf(earlier.Done) ? $"targets {string.Join(", ", earlier.Done.Except(Done))} are no longer done"
        : !Trophies.IsSupersetOf(earlier.Trophies) ? $"trophies {string.Join(", ", earlier.Trophies.Except(Trophies))} are gone"
        : Jumps < earlier.Jumps ? $"{earlier.Jumps - Jumps} jumps are forgotten"
        : null;
}
