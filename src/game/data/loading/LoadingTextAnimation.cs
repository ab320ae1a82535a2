namespace Glimhop.Data;

/// <summary>Writes "Loading" over one, two and three dots in turn.</summary>
public sealed class LoadingTextAnimation : Component, IStart
{
    private const float SecondsPerDot = 0.3f;
    private const int MostDots = 3;

    /// <summary>What the scene shows before the first dot, laid out as the dots will be.</summary>
    public static readonly string NoDots = Dots(0);

    public void OnStart() => StartEngineRoutine(Animate(RequireComponent<UiText>()));

    private static IEnumerator Animate(UiText text)
    {
        for (var pts = 0; ; pts = (pts + 1) % MostDots)
        {
            yield return Wait.Seconds(SecondsPerDot);
            text.Text = Dots(pts + 1);
        }
    }

    private static string Dots(int count) => $"Loading\n{new string('.', count),-MostDots}";
}
