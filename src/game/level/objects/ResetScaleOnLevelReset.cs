namespace Glimhop.Levels;

/// <summary>Gives its object its natural size again at every reset.</summary>
public sealed class ResetScaleOnLevelReset : LevelStateListeningInitializationBehaviour
{
    protected override void OnLevelReset() => Transform.LocalScale = Vector3.One;
}
