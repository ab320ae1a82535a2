/*
 * Turns collision reports into sounds by way of a table. StartupEx waits for the seven surface
 * handlers and subscribes OnAction to each of them. OnAction then looks for the row that fits the
 * reported surface and action, and the row plays its own sound at the contact position. A pair
 * without a row stays silent.
 */
using SurfaceAction = Glimhop.Levels.AbstractCollisionHandler.SurfaceAction;
using SurfaceType = Glimhop.Levels.AbstractCollisionHandler.SurfaceType;

namespace Glimhop.Platform;

/// <summary>Sounds the jumps, impacts and contacts that the character's surface handlers report.</summary>
public sealed class CharacterSoundManager : InitializationBehaviour
{
    /// <summary>Of several rows for one surface and action, only the first plays.</summary>
    public List<SoundSurfaceObject> soundSurface = [];

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(
            base.StartupEx(),
            GetService(out LethalCollisionHandler lethal),
            GetService(out BarrelCollisionHandler barrel),
            GetService(out InstantBarrelCollisionHandler instantBarrel, nameof(InstantBarrelCollisionHandler)),
            GetService(out StickyObjectCollisionHandler sticky),
            GetService(out BouncyCollisionHandler bouncy),
            GetService(out NormalCollisionHandler normal, nameof(NormalCollisionHandler)),
            GetService(out WallCollisionHandler wall));

        // Built only after the wait above, when the handlers can be subscribed to.
        AbstractCollisionHandler[] handlers = [lethal, barrel, instantBarrel, sticky, bouncy, normal, wall];
        foreach (AbstractCollisionHandler handler in handlers)
            handler.OnAction += OnAction;
        AudioController.ActivateSingletonInstance();
    }

    void OnAction(SurfaceType surface, SurfaceAction action, CollisionInfo contact, float par)
    {
        foreach (SoundSurfaceObject row in soundSurface)
        {
            if (row.surface == surface && row.action == action)
            {
                row.ActionCall(contact);
                // The search ends even if the row has no sound name, so an empty row placed first
                // silences its pair.
                return;
            }
        }
    }
}
