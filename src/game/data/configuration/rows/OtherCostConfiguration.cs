namespace Glimhop.Data;

/// <summary>A row of the cost table: the price of something in coins.</summary>
public sealed class OtherCostConfiguration(CsvReader reader)
{
    public const string EnergyRefill = "EnergyRefill";
    public const string Checkpoint = "Checkpoint";
    public const string Hint = "Hint";

    public readonly string id = reader.GetField("Id");
    public readonly int cost = reader.GetInt("Cost");

    public override string ToString() => FormattableString.Invariant($"ID: {id} Cost: {cost}");
}
