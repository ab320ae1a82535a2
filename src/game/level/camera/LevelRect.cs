namespace Glimhop.Levels;

/// <summary>A room of the level. It becomes the camera's once the character is inside, and may be a secret.</summary>
[SerializeWithLevel]
public sealed class LevelRect : InitializationBehaviour, IUpdate
{
    public const string MainId = "main";

    /// <summary>Ties backgrounds to the room, and names a secret one in the player's progress.</summary>
    [SerializeFieldWithLevel(0)]
    public string id = MainId;

    /// <summary>Offsets from the object's position; its rotation and scale do not count.</summary>
    [SerializeFieldWithLevel(1)]
    public Rect Rect;

    [SerializeFieldWithLevel(2)]
    public bool secret;

    private CameraMover camPosition = null!;
    private CharacterPhysics charPhysics = null!;
    private IBinding<LevelInfo>? selectedLevelBinding;
    private LayerManager layerManager = null!;
    private bool secretHintAvailable;

    public Rect WorldRect => new(Transform.Position2D + Rect.Min, Rect.Size);

    private LevelInfo? LevelOfSecret => secret ? selectedLevelBinding?.Data : null;

    /// <summary>The borders are inside.</summary>
    public bool overlapRect(Vector2 point) => Vector2.Clamp(point, WorldRect.Min, WorldRect.Max) == point;

    public void OnUpdate()
    {
        if (camPosition.ActiveRect == this || !overlapRect(charPhysics.Transform.Position2D))
            return;

        camPosition.ActiveRect = this;
        if (LevelOfSecret is { } level)
            Discover(level);
    }

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(), GetService(out camPosition), GetService(out selectedLevelBinding), GetService(out layerManager));
        yield return WaitForServiceAlive<CharacterPhysics>();
        yield return GetService(out charPhysics);

        if (LevelOfSecret is not { } level)
            yield break;
        secretHintAvailable =
            SceneObject.GetComponentInChildren<IsSecretLevelRectHintUnlockedVisibility>(includeInactive: true) is not null;
        level.RegisterSecret(id, secretHintAvailable);
    }

    protected override void OnTeardownEx()
    {
        base.OnTeardownEx();
        LevelOfSecret?.UnRegisterSecret(id);
    }

    private void Discover(LevelInfo level)
    {
        if (!level.IsLevelSecretRoomUnlocked(id))
        {
            level.UnlockLevelSecretRoom(id);
            layerManager.Set(Layers.Windows, Windows.SecretRoomOpened);
        }

        if (secretHintAvailable && !level.IsLevelSecretHintUnlocked(id))
            level.UnlockLevelSecretHint(id);
    }
}
