namespace Glimhop.Play;

/// <summary>
/// Marks a renderer for the <see cref="CharacterCostume"/> above it to dress: with a picture, or else in its colour.
/// </summary>
public sealed class CharacterPart(string? picture = null) : Component
{
    public void Dress(int id, int level)
    {
        var color = CharacterLooks.ColorOf(id);
        switch (RequireComponent<Renderer>())
        {
            case SpriteRenderer sprite when picture is not null:
                sprite.Sprite = Art.Find(CharacterLooks.ArtName(id, level, picture));
                break;
            case ParticleSystem particles:
                particles.Color = color;
                break;
            case TrailRenderer trail:
                trail.StartColor = color with { A = trail.StartColor.A };
                trail.EndColor = color with { A = trail.EndColor.A };
                break;
        }
    }
}
