using SurfaceAction = Glimhop.Levels.AbstractCollisionHandler.SurfaceAction;
using SurfaceType = Glimhop.Levels.AbstractCollisionHandler.SurfaceType;

namespace Glimhop.Platform;

/// <summary>One row of the character's sounds: what is heard when it does something on a kind of surface.</summary>
public sealed record SoundSurfaceObject(SurfaceType surface, SurfaceAction action, string soundName, float volume = 1)
{
    public void ActionCall(CollisionInfo collInfo)
    {
        if (!string.IsNullOrEmpty(soundName))
            AudioController.Play(soundName, collInfo.position.WithZ(), null, volume);
    }
}
