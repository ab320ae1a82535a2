/*
 * Turns a level row into glims, energy costs, trophies and rewards, on top of the map data that
 * the base class reads. ReadTrophy fills each slot from its own pair of columns, and ReadRewards
 * splits one cell into pairs. A missing cell throws, which ends the whole table in
 * Configuration.ReadLines.
 */
using System.Globalization;

namespace Glimhop.Data;

/// <summary>A level's row of the level table, with its costs, trophies and rewards.</summary>
public sealed class LevelConfigEntry : TargetConfigEntry
{
    private const int TrophySlots = 4;

    // Marks a row that holds a place on the map for a level that is not made yet.
    private const string PlaceholderName = "neu";

    public readonly int glims;
    public readonly int[] energyCosts = [];
    public readonly ATrophy?[] levelTrophies = new ATrophy?[TrophySlots];
    public readonly List<LevelRewardConfig> levelRewards = [];

    public LevelConfigEntry(CsvReader reader) : base(reader)
    {
        // The cells below stay unread, so a placeholder may lack them. It keeps 0 glims, empty
        // lists and four null trophies.
        if (name is PlaceholderName or "")
            return;

        glims = reader.GetInt("Glims");
        energyCosts = Array.ConvertAll(reader.GetList("EnergyCosts"), CultureNeutralParse.Int);
        for (var slot = 0; slot < TrophySlots; slot++)
            levelTrophies[slot] = ReadTrophy(reader, slot);
        ReadRewards(reader.GetList("Rewards"));
    }

    public override TargetInfo.TargetType GetTargetType() => TargetInfo.TargetType.LEVEL;

    private ATrophy? ReadTrophy(CsvReader reader, int slot)
    {
        // Parsed before the type is known, so a FINISH slot needs a number too, although its
        // trophy takes none.
        var parameters = Array.ConvertAll(reader.GetList($"TParam{slot}"), CultureNeutralParse.Float);
        if (parameters.Length == 0)
            throw new FormatException($"TParam{slot} of level {name} holds no number.");

        // Columns count from 0 and ids from 1: Trophy0 with TParam0 makes id 1.
        var id = slot + 1;
        return reader.GetField($"Trophy{slot}") switch
        {
            nameof(ATrophy.TrophyType.TIME) => new TimeTrophy(id, parameters),
            nameof(ATrophy.TrophyType.GLIMS) => new GlimsTrophy(id, parameters),
            nameof(ATrophy.TrophyType.JUMPS) => new JumpsTrophy(id, parameters),
            nameof(ATrophy.TrophyType.GLIMSINTIME) => new GlimsInTimeTrophy(id, parameters),
            nameof(ATrophy.TrophyType.FINISH) => new FinishTrophy(id),
            nameof(ATrophy.TrophyType.GLIMSINJUMPS) => new GlimsInJumpsTrophy(id, parameters),
            _ => null,
        };
    }

    private void ReadRewards(string[] pairs)
    {
        // Places and reward ids alternate: "1;a;2;b" gives reward a at place 1 and b at place 2.
        for (var i = 0; i + 1 < pairs.Length; i += 2)
        {
            if (int.TryParse(pairs[i], CultureInfo.InvariantCulture, out var place))
                levelRewards.Add(new LevelRewardConfig(place, pairs[i + 1]));
            else
                Log.Error("There went something wrong loading a reward of level " + name);
        }
    }
}
