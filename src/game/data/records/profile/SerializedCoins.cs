/*
 * Keeps the balance as a masked int, so a new wallet reads as an intact 0.
 */
using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Data;

/// <summary>The coin wallet.</summary>
public sealed class SerializedCoins
{
    public HackerSafeInt coins = new();
}
