/*
 * Swaps the level's main camera for the room's own when the character's collider enters the
 * trigger, and back when it leaves. Other colliders are ignored.
 */
namespace Glimhop.Levels;

/// <summary>Shows a secret room through a camera of its own while the character is inside this trigger.</summary>
public sealed class SecretRoomDeAndActivator : LevelStateListeningInitializationBehaviour, IOverlapBegin, IOverlapEnd
{
    CharacterPhysics charPhysics = null!;
    Camera? maincam;

    public required Camera secretRoomCam { get; init; }

    public void OnOverlapBegin(Collider other) => SwitchCameras(other, isInside: true);

    public void OnOverlapEnd(Collider other) => SwitchCameras(other, isInside: false);

    protected override IEnumerable StartupEx()
    {
        yield return WaitAll(base.StartupEx(), GetService(out charPhysics));
        // Kept from startup on, so that leaving the room turns on the very camera that entering it
        // turned off.
        maincam = Camera.Main;
    }

    void SwitchCameras(Collider other, bool isInside)
    {
        if (other != charPhysics.characterCollider)
            return;
        maincam?.Enabled = !isInside;
        secretRoomCam.Enabled = isInside;
    }
}
