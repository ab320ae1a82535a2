using System.Runtime.InteropServices;

namespace Glimhop.Platform;

/// <summary>
/// Pops the letters of the text on its object in, one after another, each time it is shown. It runs in real time, so it
/// plays while the game is frozen. It poses the glyphs as they are laid out at that moment, so a text set while it plays
/// must be laid out at once: a <see cref="VertexAttributeModifierUpdater"/> beside it does that.
/// </summary>
public sealed class LettersPopIn : InitializationBehaviour
{
    const float LetterSeconds = 0.16f;

    /// <summary>How far below its place a letter starts, in the text's size.</summary>
    const float Drop = 0.25f;

    static readonly Curve Growth = Curve.Overshoot(0, 1, LetterSeconds);

    /// <summary>Seconds from being shown to the first letter.</summary>
    public float delay;

    /// <summary>From the first letter's start to the last one's rest, however many there are.</summary>
    public float seconds = 0.3f;

    readonly List<PlacedGlyph> atRest = [];
    UiText uiText = null!;
    int restRevision = -1;
    double startTime;
    RoutineEx? playing;

    Action<UiText> TextChangedListener => field ??= OnTextChanged;

    protected override IEnumerable StartupEx()
    {
        uiText = RequireComponent<UiText>();
        return base.StartupEx();
    }

    protected override void OnActivateEx()
    {
        startTime = Time.RealExact + delay;

        // Its words may have changed while it was hidden, unannounced.
        uiText.RebuildMesh();
        UiText.TextChanged += TextChangedListener;
        StartRoutine(Play(), ref playing);
    }

    protected override void OnDeactivateEx()
    {
        playing?.Stop();
        Rest();
    }

    IEnumerable Play()
    {
        while (Pose())
            yield return null;
        Rest();
    }

    // A new text joins in at once, rather than showing whole for a frame.
    void OnTextChanged(UiText text)
    {
        if (text == uiText)
            Pose();
    }

    /// <summary>Puts each letter where it is at this moment, and says whether any is still on its way.</summary>
    bool Pose()
    {
        TextLayout layout = uiText.Layout;
        Span<PlacedGlyph> glyphs = layout.Glyphs;
        if (layout.Revision != restRevision)
        {
            atRest.Clear();
            atRest.AddRange(glyphs);
            restRevision = layout.Revision;
        }

        float time = (float)(Time.RealExact - startTime);
        float stagger = Math.Max(0, seconds - LetterSeconds) / Math.Max(1, glyphs.Length - 1);
        float drop = Drop * layout.FontSize;
        for (int i = 0; i < glyphs.Length; i++)
        {
            float growth = Growth.Evaluate(time - i * stagger);
            PlacedGlyph rest = atRest[i];
            glyphs[i] = rest with { Position = rest.Position - new Vector2(0, (1 - growth) * drop), Scale = growth };
        }
        return time < seconds;
    }

    // Exactly where the plain text has them, whatever the rounding of the last pose.
    void Rest()
    {
        UiText.TextChanged -= TextChangedListener;
        playing = null;
        if (uiText.Layout.Revision == restRevision)
            CollectionsMarshal.AsSpan(atRest).CopyTo(uiText.Layout.Glyphs);
    }
}
