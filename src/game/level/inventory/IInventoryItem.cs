namespace Glimhop.Levels;

/// <summary>Something the character can carry and use up.</summary>
public interface IInventoryItem
{
    string getItemName();

    SceneObject getSceneObject();

    void gotUsed();
}
