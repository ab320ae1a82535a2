namespace Glimhop.Engine;

/// <summary>A sprite, or an art name that is looked up when first needed, in the packs that are loaded by then.</summary>
public struct SpriteSlot
{
    string? pendingName;
    Sprite? sprite;

    public SpriteSlot(string? artName) => pendingName = artName;

    public SpriteSlot(Sprite? sprite) => this.sprite = sprite;

    public Sprite? Sprite
    {
        get
        {
            if (pendingName is not null)
                (sprite, pendingName) = (Art.Find(pendingName), null);
            return sprite;
        }
    }
}
