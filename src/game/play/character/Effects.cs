/*
 * Creates an effect from a template at depth zero and returns it, or returns null without a
 * template.
 */
namespace Glimhop.Play;

/// <summary>Places one-off effects in the world.</summary>
public static class Effects
{
    public static SceneObject? Spawn(Template? template, Vector2 position, Vector2 up = default)
    {
        if (template is null)
            return null;
        var effect =
            SceneObjectHelper.Instantiate(template, null, new Vector3(position, 0), activation: ActivationType.AlwaysActivate);
        // The default zero direction leaves the rotation alone.
        effect.Transform.PointUp(up);
        return effect;
    }
}
