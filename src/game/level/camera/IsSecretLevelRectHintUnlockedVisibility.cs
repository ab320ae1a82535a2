namespace Glimhop.Levels;

/// <summary>Shows the hint of the secret room that it lies in, once the player has bought the hint or found the room.</summary>
public sealed class IsSecretLevelRectHintUnlockedVisibility : Visibility
{
    private IBinding<LevelInfo> levelInfoBinding = null!;
    private LevelRect? parentRect;

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out levelInfoBinding));
        parentRect = SceneObject.GetComponentInParents<LevelRect>(includeInactive: true);
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        if (parentRect is null)
            Log.Error("No level rect found as parent!", this);
        else if (!parentRect.secret)
            Log.Error("Parent level rect not set as Secret! -> Hints only allowed on secrets!", this);

        SetVisible(parentRect is { secret: true } && levelInfoBinding.Data?.IsLevelSecretHintUnlocked(parentRect.id) == true);
    }
}
