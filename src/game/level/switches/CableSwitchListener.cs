/*
 * Plays a curve into the cable's material whenever its switch is thrown. Startup finds the switch,
 * gives the renderer its own material and registers OnSwitch last, since that needs the material.
 */
namespace Glimhop.Levels;

/// <summary>Lights a cable up, or dims it, with the switch above it.</summary>
public sealed class CableSwitchListener : InitializationBehaviour
{
    public const string FadeParameter = "_FadeValue";

    SwitchSystem switchSystem = null!;
    Switch listenSwitch = null!;
    Material material = null!;
    RoutineEx? curveAnimationRoutine;

    public required Curve switchOnAnimation { get; init; }
    public required Curve switchOffAnimation { get; init; }

    public void OnSwitch(bool on)
    {
        // Two running animations would both write the fade value.
        curveAnimationRoutine?.Stop();
        StartRoutine(Animate(on ? switchOnAnimation : switchOffAnimation), ref curveAnimationRoutine);
    }

    public void Fade(float t) => material.SetFloat(FadeParameter, t);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out switchSystem), GetService(out listenSwitch));
        var renderer = RequireComponent<Renderer>();
        // A copy, so that fading this cable leaves others with the same material alone.
        RendererHelper.SetMaterial(renderer, 0, material = renderer.Material.Copy());
        switchSystem.RegisterOnSwitch(listenSwitch.switchName, OnSwitch);
    }

    IEnumerable Animate(Curve curve)
    {
        for (var curTime = 0f; curTime < curve.EndTime; curTime += Time.RealDelta)
        {
            Fade(curve.Evaluate(curTime));
            yield return null;
        }
        // The steps rarely hit the end exactly: with an end of 0.5 and steps of 0.2 the loop stops
        // after 0.4.
        Fade(curve.Evaluate(curve.EndTime));
    }
}
