namespace Glimhop.Engine;

/// <summary>A whole texture, such as a camera's picture, stretched over a rectangle.</summary>
public sealed class UiTextureImage : UiGraphic
{
    public Texture? Texture { get; set; }

    internal override void Draw(DrawList list, float alpha)
    {
        if (Texture is not null)
            list.AddSprite(Texture.AsSprite, Rect, Faded(Color, alpha));
    }
}
