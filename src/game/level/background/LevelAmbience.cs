namespace Glimhop.Levels;

/// <summary>What travels with the camera: the theme's sky, in the view and in the window's margins, and its drifting motes.</summary>
public sealed class LevelAmbience : InitializationBehaviour
{
    public required string skyArt;

    /// <summary>Made once the level stands, because only then is its theme loaded.</summary>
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
        Painter.Backdrop = Art.Find(skyArt);
        var made = scenery();
        SceneObject.With(made);
        return made.RequireComponent<SpriteRenderer>();
    }
}
