/*
 * Keeps the total in a RunCounter, which announces a change only when the value differs. Jump
 * raises the total before OnJump, so listeners read a count that includes the new jump.
 */
namespace Glimhop.Play;

/// <summary>The jumps of this run.</summary>
public sealed class JumpAnalytic : DependencyObject
{
    private readonly RunCounter<int> jumps;

    static JumpAnalytic() => ClassState.OnReset(() => OnJump = null);

    public JumpAnalytic() => jumps = new(this);

    public static event Action? OnJump;

    public int JumpCount
    {
        get => jumps.Value;
        set => jumps.Value = value;
    }

    public void Jump()
    {
        JumpCount++;
        OnJump?.Invoke();
    }

    public void ResetJumps(bool checkpoint) => jumps.Reset(checkpoint);

    public void Checkpoint() => jumps.Checkpoint();
}
