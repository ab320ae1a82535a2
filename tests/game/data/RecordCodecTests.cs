/*
 * Pins down the exact bytes of the saved records and what the decoder accepts or refuses, since
 * existing saves must stay readable. Encode writes a record with its length in front, checks that
 * length and strips it; Decode reads the bare message from a hex string in which spaces only help
 * the eye. KnownRecords is run in both directions, while the other tests feed hand-made bytes to
 * the decoder. The last two tests cover HackerSafeInt, whose masked parts must survive the wire
 * and reveal any change.
 */
using CsCheck;
using Glimhop.Data.ModelDataTypes;
using Google.Protobuf;

namespace Glimhop.Tests;

public class RecordCodecTests
{
    /// <summary>
    /// A negative number is extended to 64 bits and written seven bits at a time, which takes ten
    /// bytes even for an Int32.
    /// </summary>
    private const string MinusTwo = "FEFFFFFFFFFFFFFFFF01";
    /// <summary>
    /// A message of 0F = 15 bytes with three number fields, which makes 17 bytes in all; that is
    /// the 11 in front of each wallet in the profile below. The value 1 changes the second and
    /// third field and leaves the first as it is.
    /// </summary>
    private const string MaskedZero = "0A0F08D1B781401095D3834018AA8EF17F";
    private const string MaskedOne = "0A0F08D1B781401094D3834018F1B38874";

    private static readonly VantrelProtoBufSerializer Codec = new();

    /// <summary>
    /// A tag is the field number times 8 plus the wire type, so 10 is field 2 as a number and 2A is
    /// field 5 with a length. The checkpoint 3 with 12340 gives 2A 05, key 08 03 and value 10 B460,
    /// where 52 + 96 * 128 = 12340. Fields left unset are omitted, but a zero set explicitly, in a
    /// list or in a map is written. Map entries keep the order in which they were added, and a
    /// changed byte here means that old saves read differently.
    /// </summary>
    private static readonly (object Record, string Bytes)[] KnownRecords =
    [
        (new SerializedProfileHeader(), "0801"),
        (new SerializedLevelPackage("é") { done = true }, "0A02C3A9 1001"),
        (new SerializedLevel(), ""),
        (new SerializedLevel("") { bestTimeInMs = 0, bestTimeSpecialTrophyInMs = -2 }, $"0A00 1800 20{MinusTwo}"),
        (new SerializedLevel
        {
            done = true,
            checkpointBestTimes = { [3] = 12340, [0] = 0 },
            numberOfDeaths = 6,
            numberOfLevelStarts = 7,
            unlockedLevelBoosters = [new(), new() { type = SerializedLevelBooster.BoosterType.OTHERBOOSTER, isOn = true }],
            collectedEnergyBarrierRefunds = [0],
            collectedLevelTrophies = [1, 4],
            collectedLevelRewards = [2],
            unlockedLevelHints = ["a"],
            foundLevelSecretRooms = ["b"],
        }, "1001 2A05080310B460 2A0408001000 3006 3807 5200 520408021001 5800 7801 7804 800102 8A010161 92010162"),
        (new SerializedTips { tips = [new("a", true)] }, "0A05 0A0161 1001"),
        (new SerializedPuzzle("p")
        {
            unlocked = true,
            rewardCollected = true,
            unlockConfirmed = true,
            unlockedPuzzleTilesIds = [1, 0],
            unlockedPuzzleTileHints = [5],
        }, "0A0170 1001 1801 2001 5001 5000 5805"),
        (new SerializedCharacter(), ""),
        (new SerializedCharacter
        {
            characterId = 0,
            fedGlimsInLevel = -2,
            currentLevel = 0,
            progressGlims = 4,
            progressTimestamp = 5,
            onceVisitedFlag = true,
            totalTimesPremiumUsedForLevelUpgrade = 7,
        }, $"0800 10{MinusTwo} 1800 2004 2805 3001 3807"),
        (new SerializedTutorials { completedTutorials = { ["t"] = false } }, "0A05 0A0174 1000"),
        (new SerializedOptions(), ""),
        (new SerializedOptions { effectVolume = 0, musicVolume = 0.5f, showNotifications = false }, "0D00000000 150000003F 1800"),
        (new SerializedStatistics
        {
            ratingButtonClicked = true,
            jumps = 2,
            glims = 3,
            highestSucceededLevel = 6,
            totalTimesPremiumUsedForEnergy = 20,
            totalTimesPremiumUsedForCheckpoints = 21,
            totalTimesPremiumUsedForPuzzleHints = 22,
            totalTimesPremiumUsedForInLevelHints = 23,
            collectedTrophies = 40,
            collectedSpecialTrophies = 41,
            collectedSecrets = 42,
            timesDied = 43,
            timeSpentInAirMs = 1,
            levelGlims = 45,
        }, "0801 1002 1803 3006 A00114 A80115 B00116 B80117 C00228 C80229 D0022A D8022B E5020000803F E8022D"),
        (new SerializedFriendInvites { invitedFriendIds = { ["f"] = true }, invitedFriends = 1 }, "0A05 0A0166 1001 1001"),

        // The masked bits are part of the format too: were they to change, every saved wallet would read 0.
        (new SerializedProfile { serializedLevelPackages = [new()], serializedLevels = [new()] },
            $"0A00 1200 1A11{MaskedZero} 2211{MaskedZero} 2A11{MaskedZero} 3200 3A00 4211{MaskedOne} 4A00 5200 5A00 6200"),
        (new SerializedLevelData
        {
            levelThemeVariant = "v",
            levelObjects =
            [
                new()
                {
                    // The zero position is written as the empty message 1A00, which keeps it apart
                    // from a null one. The object counts 1B = 27 bytes, from its template path to
                    // the empty child at the end.
                    templatePath = "t",
                    displayName = "d",
                    position = new(),
                    scale = new() { y = 1 },
                    componentsWithSerializedSettings =
                        [new() { internalComponentPath = "c", serializedComponentSettings = [new() { fieldData = [9] }] }],
                    childObjects = [new()],
                },
            ],
        }, "1A0176 521B 0A0174 120164 1A00 2A05150000803F 5208 0A0163 5203120109 5A00"),
        (new float2 { y = 1 }, "150000803F"),
        (new rect { w = 1, h = 2 }, "1D0000803F 2500000040"),
        (new Data.ModelDataTypes.Float16 { float16 = ushort.MaxValue }, "08FFFF03"),
        (SerializedLevelBooster.BoosterType.SLOWMO, "0800"),
    ];

    [Fact]
    public void Records_have_their_exact_bytes() => Assert.All(KnownRecords, known =>
    {
        // Describe is needed for the way back, as it compares the contents of two separate objects
        // and not their references.
        Assert.Equal(known.Bytes.Replace(" ", ""), Convert.ToHexString(Encode(known.Record)));
        Assert.Equal(Records.Describe(known.Record), Records.Describe(Decode(known.Record.GetType(), known.Bytes)));
    });

    /// <summary>
    /// The codec itself writes this list as 7801 7804, one tag for each element. A reader must also
    /// take the packed form, where 7A 02 announces two bytes of elements, and must skip fields it
    /// does not know by their wire type, a whole group included, without losing its place.
    /// </summary>
    [Theory]
    [InlineData("7A020104")] // packed
    [InlineData("7801 4805 7804")] // an unused number in between
    [InlineData("7801 410000000000000000 6200 6D00000000 73080174 7804")] // unknown fields of the other wire types
    public void Other_writers_forms_are_read(string bytes) =>
        Assert.Equal([1, 4], ((SerializedLevel)Decode(typeof(SerializedLevel), bytes)).collectedLevelTrophies);

    [Fact]
    public void Repeated_vectors_merge_and_repeated_bytes_join()
    {
        // The first position sets x to 1 and the second sets y to 2; merging gives (1, 2, 0),
        // while replacing would lose x. Likewise the two pieces of field data, 01 and 02, are
        // appended instead of the later one winning.
        var placed = (SerializedLevelObject)Decode(
            typeof(SerializedLevelObject), "1A050D0000803F 1A051500000040 5208 5206 120101 120102");

        Assert.Equal(new Vector3(1, 2, 0), (Vector3)placed.position!);
        // A vector that never appears on the wire stays null and does not become zero.
        Assert.Null(placed.scale);
        Assert.Equal([1, 2], placed.componentsWithSerializedSettings[0].serializedComponentSettings[0].fieldData!);
    }

    /// <summary>
    /// In order: a version other than 1, an enum number without a member, a map entry with only a
    /// value, key 2 given twice, and a length of five with two bytes left. Accepting any of them
    /// would turn damage into a plausible record.
    /// </summary>
    [Theory]
    [InlineData(typeof(SerializedProfileHeader), "0802")]
    [InlineData(typeof(SerializedLevelBooster), "0803")]
    [InlineData(typeof(SerializedTutorials), "0A021001")] // no key
    [InlineData(typeof(SerializedLevel), "2A020801 2A020801")] // the same key twice
    [InlineData(typeof(SerializedTips), "0A05 1001")] // ends inside a message
    public void Malformed_messages_are_refused(Type type, string bytes) => Assert.ThrowsAny<Exception>(() => Decode(type, bytes));

    [Fact]
    public void Unwritable_values_are_refused()
    {
        // The number 3 is refused on writing as it is on reading, so no save can be produced that
        // the decoder would later reject.
        Assert.Throws<FormatException>(() => Encode(new SerializedLevelBooster { type = (SerializedLevelBooster.BoosterType)3 }));
        Assert.Throws<ArgumentException>(() => Encode("not a record"));
    }

    [Fact]
    public void Endless_nesting_is_refused_before_the_stack_runs_out()
    {
        // Builds the nesting from the inside out: each round wraps the bytes so far as field 11, a
        // child object, giving 5,000 levels at the end.
        var bytes = ByteString.Empty;
        for (var depth = 0; depth < 5_000; depth++)
        {
            var wrapped = new MemoryStream();
            // Leaving the using block flushes the buffered output. It closes the MemoryStream too,
            // but ToArray still works on a closed one.
            using (var output = new CodedOutputStream(wrapped))
            {
                output.WriteTag(11, WireFormat.WireType.LengthDelimited);
                output.WriteBytes(bytes);
            }
            bytes = ByteString.CopyFrom(wrapped.ToArray());
        }

        // This exception can be caught, whereas a stack overflow would end the whole process.
        Assert.Throws<InvalidProtocolBufferException>(
            () => Decode(typeof(SerializedLevelObject), Convert.ToHexString(bytes.Span)));
    }

    [Fact]
    public void Every_masked_value_survives_the_wire()
    {
        // Around the scrambling constant, a half of the masked value is all zero bits.
        var values = Gen.OneOf(Gen.Int, Gen.Int[-2, 2], Gen.Int[-2, 2].Select(n => 0x5BD1E995 + n), Gen.Const(int.MinValue));
        values.Sample(value =>
        {
            var saved = new SerializedCharacters { selectedCharacterId = new(value) };
            var loaded = (SerializedCharacters)Decode(typeof(SerializedCharacters), Convert.ToHexString(Encode(saved)));
            // The fallback differs from the value in every bit, so a mask that was damaged on the
            // way can never look like a success.
            return loaded.selectedCharacterId.GetOr(~value) == value;
        }, iter: 2_000);
    }

    /// <summary>
    /// The change is never 0, so the XOR below always alters the chosen field. Half of the choices
    /// come from single bits, the smallest change there is.
    /// </summary>
    [Fact]
    public void A_change_of_any_masked_field_gives_the_fallback() =>
        Gen.Select(Gen.Int, Gen.Int[0, 2], Gen.OneOf(Gen.Int.Where(n => n != 0), Gen.Int[0, 31].Select(bit => 1 << bit)))
            .Sample((value, field, change) =>
            {
                // The conditional ref selects the field itself and not a copy, so the XOR alters
                // masked in place.
                var masked = new HackerSafeInt(value);
                (field == 0 ? ref masked.i1 : ref field == 1 ? ref masked.i2 : ref masked.checksum) ^= change;
                // Get must both return false and leave the caller's variable alone, which the 77
                // reveals.
                var read = 77;
                return !masked.Get(ref read) && read == 77;
            }, iter: 5_000);

    /// <summary>
    /// The four bytes in front hold the length of the message without themselves; they are checked
    /// and dropped, so the expected bytes above need not repeat them.
    /// </summary>
    private static byte[] Encode(object record)
    {
        var stream = new MemoryStream();
        Codec.SerializeWithLengthPrefix(stream, record);
        var bytes = stream.ToArray();
        Assert.Equal(bytes.Length - 4, BitConverter.ToInt32(bytes));
        return bytes[4..];
    }

    /// <summary>
    /// The message must come without the length that Encode strips, and its type must be named,
    /// since the bytes do not say which record they hold.
    /// </summary>
    private static object Decode(Type type, string bytes) =>
        Codec.Deserialize(Codec.GetKeyImpl(type), null, new CodedInputStream(Convert.FromHexString(bytes.Replace(" ", ""))))!;
}
