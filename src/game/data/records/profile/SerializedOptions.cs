/*
 * Starts with both volumes at 1 and notifications on, until stored values replace them.
 */
namespace Glimhop.Data;

/// <summary>The player's settings.</summary>
public sealed class SerializedOptions
{
    public float effectVolume = 1f;
    public float musicVolume = 1f;
    public bool showNotifications = true;
}
