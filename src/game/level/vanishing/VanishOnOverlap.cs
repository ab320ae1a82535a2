namespace Glimhop.Levels;

/// <summary>Fades a mesh along a curve while the character is inside its trigger, and back when it has left.</summary>
[SerializeWithLevel]
public sealed class VanishOnOverlap : LevelStateListeningInitializationBehaviour, IUpdate, IOverlapBegin, IOverlapEnd
{
    [SerializeFieldWithLevel(0)]
    public Curve fadeAlpha = new();

    CharacterPhysics charPhysics = null!;
    Material material = null!;
    Fade fade = Fade.Stay;
    float curTime;

    /// <summary>Which way time runs along the curve.</summary>
    public enum Fade
    {
        FadeIn,
        FadeOut,
        Stay,
    }

    public void OnOverlapBegin(Collider other)
    {
        if (other == charPhysics.characterCollider)
            fade = Fade.FadeIn;
    }

    public void OnOverlapEnd(Collider other)
    {
        if (other == charPhysics.characterCollider)
            fade = Fade.FadeOut;
    }

    public void OnUpdate()
    {
        // With time stopped, a fade that has not left its end yet would be taken for finished.
        if (fade == Fade.Stay || Time.Delta == 0)
            return;
        curTime = Math.Clamp(curTime + (fade == Fade.FadeIn ? Time.Delta : -Time.Delta), 0, fadeAlpha.EndTime);
        material.Color = Color.White.WithAlpha(fadeAlpha.Evaluate(curTime));
        if (curTime == 0 || curTime == fadeAlpha.EndTime)
            fade = Fade.Stay;
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics));
        var render = RequireComponent<MeshRenderer>();
        RendererHelper.SetMaterial(render, 0, material = render.Material.Copy());
        material.Color = Color.White;
    }
}
