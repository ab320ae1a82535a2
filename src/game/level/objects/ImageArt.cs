namespace Glimhop.Levels;

/// <summary>Gives an image its picture on entering a scene. A level's templates are also made where no art is loaded.</summary>
public sealed class ImageArt(string artName) : Component
{
    protected override void OnCreated() => RequireComponent<UiImage>().Sprite = Art.Find(artName);
}
