namespace Glimhop.Play;

/// <summary>A value of the current run with its checkpoint copy. Every change is announced by its owner.</summary>
internal sealed class RunCounter<T>(DependencyObject owner) where T : struct, INumber<T>
{
    private T atCheckpoint;

    public T Value
    {
        get;
        set
        {
            if (field == value)
                return;

            field = value;
            owner.SetChanged();
        }
    }

    public void Checkpoint() => atCheckpoint = Value;

    public void Reset(bool checkpoint) => Value = checkpoint ? atCheckpoint : T.Zero;
}
