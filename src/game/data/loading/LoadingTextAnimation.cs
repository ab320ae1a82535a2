namespace Glimhop.Data;

/// <summary>Writes "Loading" over one, two and three dots in turn.</summary>
public sealed class LoadingTextAnimation : Component, IStart
{
    private const float SecondsPerDot = 0.3f;
    private const int MostDots = 3;

    public void OnStart() => StartEngineRoutine(Animate(RequireComponent<UiText>()));

    private static IEnumerator Animate(UiText text)
    {
        for (var pts = 0; ; pts = (pts + 1) % MostDots)
        {
            yield return Wait.Seconds(SecondsPerDot);
            text.Text = $"Loading\n{new string('.', pts + 1),-MostDots}";
        }
    }
}
