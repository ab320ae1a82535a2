/*
 * Builds random profiles from a seed and turns records into JSON, so that a test can compare a
 * record with its decoded copy. Any picks a value by type and hands lists, maps and messages to
 * Filled, which calls Any again for each element and field.
 */
using System.Text.Json;
using CsCheck;
using Glimhop.Data.ModelDataTypes;

namespace Glimhop.Tests;

/// <summary>Makes and compares records by reflection, so that a field that the codec forgets is noticed.</summary>
internal static class Records
{
    /// <summary>
    /// The serializer skips fields by default; without this option, records that keep their data in
    /// fields would all look alike and the comparisons would pass.
    /// </summary>
    private static readonly JsonSerializerOptions WithFields = new() { IncludeFields = true };

    /// <summary>
    /// The same seed gives the same profile, so a failing sample can be repeated.
    /// </summary>
    public static readonly Gen<SerializedProfile> Profiles =
        Gen.Int.Select(seed => (SerializedProfile)Any(typeof(SerializedProfile), new Random(seed)));

    public static string Describe(object? record) => JsonSerializer.Serialize(record, WithFields);

    private static object Any(Type type, Random random)
    {
        // The values that the wire format omits come up often.
        var number = random.Next(2) == 0 ? random.Next(-1, 2) : random.NextInt64(long.MinValue, long.MaxValue);
        // The enum arm must come first, as the type code of an enum is that of its number. It
        // expects members numbered from 0 without gaps. HackerSafeInt needs its constructor,
        // because parts filled at random would not agree with its checksum.
        return Type.GetTypeCode(type) switch
        {
            _ when type.IsEnum => Enum.ToObject(type, random.Next(Enum.GetValues(type).Length)),
            _ when type == typeof(HackerSafeInt) => new HackerSafeInt((int)number),
            TypeCode.Int32 => (int)number,
            TypeCode.Int64 => number,
            TypeCode.Single => (float)number,
            TypeCode.Boolean => number > 0,
            TypeCode.String => random.GetString("aZ_ é\0ж", random.Next(6)),
            _ => Filled(Activator.CreateInstance(type)!, random),
        };
    }

    private static object Filled(object record, Random random)
    {
        var elements = record.GetType().GenericTypeArguments;
        // Adds up to three elements; a repeated key overwrites, so a map may get fewer. For a
        // message neither branch applies.
        for (var count = random.Next(4); count > 0; count--)
        {
            if (record is IList list)
                list.Add(Any(elements[0], random));
            else if (record is IDictionary map)
                map[Any(elements[0], random)] = Any(elements[1], random);
        }
        // The record stays boxed as an object, so SetValue changes a struct in place too.
        foreach (var field in record.GetType().GetFields().Where(field => !field.IsStatic))
            field.SetValue(record, Any(field.FieldType, random));
        return record;
    }
}
