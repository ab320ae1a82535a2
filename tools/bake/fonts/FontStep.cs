/*
 * Copies each weight's font file out unchanged and writes a kerning table beside it.
 * MeasureKerning shapes every pair of the kerned characters with HarfBuzz and stores how far the
 * first glyph's advance departs from its plain one. The font package and the table's own source
 * are among the step's inputs, so a change to either runs it again.
 */
using HarfBuzzSharp;
using Font = Glimhop.Engine.Font;

namespace Glimhop.Bake;

/// <summary>Writes each weight's outlines, and its kerning as a plain table so that the game needs no text shaper.</summary>
public sealed class FontStep : BakeStep
{
    static readonly (Font Font, string File)[] Weights = [(Font.Regular, "Inter-Medium.ttf"), (Font.Bold, "Inter-Bold.ttf")];

    /// <summary>
    /// These 272 characters make 73,984 pairs for each weight. Ё and ё are listed by themselves
    /// because they lie outside the range from А to я.
    /// </summary>
    static readonly char[] KernedCharacters =
        [.. Span('!', '~'), .. Span('¡', 'ÿ'), .. "ĞğİıŒœŞşЁё", .. Span('А', 'я'), .. "–—‘’‚“”„…"];

    public override string[] Sources => [FontPackage.Path];
    public override string[] Code => ["tools/bake/fonts", "src/engine/drawing/text/KerningTable.cs"];

    public override void Run(BakeContext context)
    {
        foreach (var (font, file) in Weights)
        {
            var outlines = FontPackage.Read(file);
            context.Write($"{Font.Folder}/{font.Name}{Font.OutlinesExtension}", outlines);
            context.Write($"{Font.Folder}/{font.Name}{Font.KerningExtension}", MeasureKerning(outlines).ToBytes());
        }
    }

    static KerningTable MeasureKerning(byte[] outlines)
    {
        using var blob = Blob.FromStream(new MemoryStream(outlines));
        using var face = new Face(blob, 0);
        using var shaper = new HarfBuzzSharp.Font(face);
        using var buffer = new HarfBuzzSharp.Buffer();
        // HarfBuzz applies both features unless told otherwise, and a substituted or joined glyph
        // would spoil the measurement of the two plain ones.
        Feature[] noSubstitutions = [Feature.Parse("-calt"), Feature.Parse("-liga")];

        var table = new KerningTable();
        foreach (var left in KernedCharacters)
        {
            foreach (var right in KernedCharacters)
            {
                buffer.ClearContents();
                buffer.AddUtf16($"{left}{right}");
                // Clearing the buffer also drops its direction and script, so they are guessed
                // anew for each pair.
                buffer.GuessSegmentProperties();
                shaper.Shape(buffer, noSubstitutions);
                var plainAdvance = shaper.GetHorizontalGlyphAdvance(buffer.GetGlyphInfoSpan()[0].Codepoint);
                // Kerning shows up in the advance of the left glyph: 1360 in the pair against 1400
                // alone is stored as -40. Pairs without a difference get no entry, which keeps the
                // table small.
                if (buffer.GetGlyphPositionSpan()[0].XAdvance - plainAdvance is not 0 and var amount)
                    table[left, right] = (short)amount;
            }
        }

        return table;
    }

    static IEnumerable<char> Span(char first, char last) => Enumerable.Range(first, last - first + 1).Select(code => (char)code);
}
