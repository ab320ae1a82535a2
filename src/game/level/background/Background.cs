namespace Glimhop.Levels;

/// <summary>A plane behind one room. It trails the camera upward and downward, and is visible while its room is active.</summary>
[SerializeWithLevel]
public sealed class Background : InitializationBehaviour, ILevelDeserializationListener
{
    private const float LowRoom = 53;
    private const float HeightBehindLowRoom = 53.3f;

    /// <summary>Empty for the main room.</summary>
    [SerializeFieldWithLevel(0)]
    public string levelRectName = "";

    /// <summary>1 moves with the camera, 0 stands in the level.</summary>
    [SerializeFieldWithLevel(1)]
    public float parallaxFactor = 1;

    /// <summary>Its size is added to the room's, and its x and y shift the plane.</summary>
    [SerializeFieldWithLevel(2)]
    public Rect overSize;

    private LevelRect? levelRect;
    private CameraMover cameraMover = null!;

    public event Action<bool>? VisibilityChanged;

    /// <summary>Where the plane rests.</summary>
    public Vector3 rectangleCenter { get; private set; }

    public bool isVisible
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            VisibilityChanged?.Invoke(value);
            SetChanged();
        }
    }

    public void OnLevelDeserialized()
    {
        rectangleCenter = Transform.Position;
        levelRect ??= FindRoom();
        if (levelRect is not null && overSize.Y + levelRect.Rect.Height < LowRoom)
            overSize = overSize with { Height = HeightBehindLowRoom - levelRect.Rect.Height };
    }

    public void OnObjectDeserialized()
    {
    }

    public void ReCalculate()
    {
        var room = levelRect ?? throw new InvalidOperationException($"No level rect has the id \"{levelRectName}\".");
        Transform.LocalScale = new Vector3(room.Rect.Size + overSize.Size, 1);
        Transform.LocalPosition = new Vector3(room.Rect.Center + overSize.Min, room.Transform.Position.Z + 1);
        rectangleCenter = Transform.Position;
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out cameraMover));
        levelRect = FindRoom();
        ReCalculate();
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        isVisible = cameraMover.ActiveRect == levelRect;
        var rise = (cameraMover.cameraPosition.Y - rectangleCenter.Y) * parallaxFactor;
        Transform.Position = rectangleCenter + Vector3.UnitY * rise;
    }

    private LevelRect? FindRoom() => Stage.FindComponents<LevelRect>(includeInactive: true)
        .Find(room => room.id == (levelRectName == "" ? LevelRect.MainId : levelRectName));
}
