namespace Glimhop.Levels;

/// <summary>Lets a level write the place or the path of a nested object in the level's own coordinates.</summary>
public sealed class LevelCoordinates : Component, ILevelDeserializationListener
{
    public void OnObjectDeserialized()
    {
        if (GetComponent<Path>() is { } path)
            path.Through([.. path.GetLocalPositions().Select(path.GetPathPointLocalPosition)], path.pathClosed);
        else
            Transform.Position = Transform.LocalPosition;
    }

    public void OnLevelDeserialized()
    {
    }
}
