/*
 * Derives the overlay's alpha in OnUpdate from the gap between the character and the top of the
 * window. OnServiceChanged controls this through the fade flag.
 */
namespace Glimhop.Play;

/// <summary>Fades the overlay on its object as the character rises behind it, unless a screen is shown.</summary>
public sealed class IngameOverlayTransparency : LevelStateListeningInitializationBehaviour, IUpdate
{
    const int ScreenHeightsPerFadeZone = 4;

    public float minTransparency = 0.3f;

    UiGroup canvasGroup = null!;
    LayerManager layerManager = null!;
    CharacterPhysics? charPhysics;
    bool fade;

    // Measured anew each time: the window can be resized.
    static float characterMinOffsetFromTop => Screen.Height / ScreenHeightsPerFadeZone;

    public void OnUpdate()
    {
        if (!fade || Camera.Main is not { } camera)
            return;
        if (charPhysics is not { IsAlive: true })
        {
            // The search takes up this update; the alpha keeps its last value until a later one
            // finds the character alive.
            charPhysics = Stage.FindComponent<CharacterPhysics>();
            return;
        }

        float gap = Screen.Height - camera.WorldToScreen(charPhysics.Transform.Position).Y;
        // In a window 1080 high the zone is 270, so a gap of 135 gives 0.5 and, with a minimum of
        // 0.3, an alpha of 0.65.
        canvasGroup.Alpha = float.Lerp(1, minTransparency, Math.Clamp(1 - gap / characterMinOffsetFromTop, 0, 1));
    }

    protected override IEnumerable StartupEx()
    {
        canvasGroup = RequireComponent<UiGroup>();
        return WaitAll(base.StartupEx(), GetService(out layerManager));
    }

    protected override void OnServiceChanged()
    {
        base.OnServiceChanged();
        fade = !HasChanged(layerManager) || layerManager.GetLayerState(Layers.Screens) == Layers.Nothing;
        // OnUpdate no longer writes the alpha now, so the last faded value would otherwise stay.
        if (!fade)
            canvasGroup.Alpha = 1;
    }
}
