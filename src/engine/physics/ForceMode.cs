namespace Glimhop.Engine;

/// <summary>How <see cref="Body.AddForce"/> acts.</summary>
public enum ForceMode
{
    /// <summary>Pushes throughout the next step.</summary>
    Force,

    /// <summary>Changes the velocity at once.</summary>
    Impulse,
}
