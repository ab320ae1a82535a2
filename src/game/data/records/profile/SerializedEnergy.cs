using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Data;

/// <summary>The energy wallet.</summary>
public sealed class SerializedEnergy
{
    public HackerSafeInt energy = new();

    /// <summary>When regeneration counts from, as <see cref="DateTime.ToBinary"/> of a UTC time.</summary>
    public long energyTimestamp;
}
