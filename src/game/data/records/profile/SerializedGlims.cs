/*
 * Keeps the count as a masked int, whose Get returns false on altered fields.
 */
using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Data;

/// <summary>The glim wallet.</summary>
public sealed class SerializedGlims
{
    public HackerSafeInt glims = new();
}
