namespace Glimhop.Levels;

/// <summary>The scenery that travels with the camera: it keeps the theme's sky stretched over the view.</summary>
public sealed class LevelAmbience : InitializationBehaviour
{
    /// <summary>Has the sky on its root. It is made once the level stands, because only then is the theme loaded.</summary>
    public required Func<SceneObject> scenery;

    private CameraMover cameraMover = null!;
    private SpriteRenderer? sky;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out cameraMover));

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (cameraMover.ActiveRect is not { } room)
            return;

        sky ??= Unfold();
        sky.Size = new Vector2(room.Rect.Width, room.Rect.Width / Screen.Aspect);
    }

    private SpriteRenderer Unfold()
    {
        var made = scenery();
        SceneObject.With(made);
        return made.RequireComponent<SpriteRenderer>();
    }
}
