using System.Text;
using Glimhop.Desktop;

namespace Glimhop.Tests;

public sealed class ArgumentBytesTests
{
    static readonly byte[] Game = "Glimhop"u8.ToArray();

    public static TheoryData<byte[], string?> Arguments() => new()
    {
        // What .NET read, and the bytes shown for a name that is no UTF-8.
        { [.. "/saves/"u8, 0xFF, 0xFE], @"/saves/\xFF\xFE" },
        { [.. "--data-dir="u8, 0xC3, .. "x"u8], @"\xC3x" },
        { [.. "--data-dir:"u8, .. "é"u8, 0xE2, 0x82], @"é\xE2\x82" },
        // A name that holds U+FFFD itself, given as UTF-8, is a real name.
        { Encoding.UTF8.GetBytes("/saves/\uFFFD"), null },
        { "/saves/plain"u8.ToArray(), null },
    };

    [Theory]
    [MemberData(nameof(Arguments))]
    public void OnlyANameThatWasNoUtf8IsTold(byte[] argument, string? told)
    {
        var read = Encoding.UTF8.GetString(argument);
        var value = read.StartsWith('-') ? read[(read.IndexOfAny(['=', ':']) + 1)..] : read;

        Assert.Equal(told, ArgumentBytes.Undecoded(value, [Game, "--data-dir"u8.ToArray(), argument]));
    }

    [Fact]
    public void WithoutTheBytesNothingIsTold() => Assert.Null(ArgumentBytes.Undecoded("/saves/\uFFFD", []));

    /// <summary>Another argument that was no UTF-8 does not make a real name with U+FFFD suspect.</summary>
    [Fact]
    public void AnotherArgumentThatWasNoUtf8IsNotTheName() =>
        Assert.Null(ArgumentBytes.Undecoded("/saves/\uFFFD", [Game, [.. "/elsewhere/"u8, 0xFF, .. "/saves/"u8, 0xFF]]));

    [Fact]
    public void TheProcessArgumentsAreReadWhereTheSystemKeepsThem()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Only Linux keeps the bytes where they can be read.");
        var given = Environment.GetCommandLineArgs()[1..];

        Assert.Equal(given, ArgumentBytes.Read().TakeLast(given.Length).Select(Encoding.UTF8.GetString));
    }
}
