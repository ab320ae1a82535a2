namespace Glimhop.Play;

/// <summary>A text that shows one count of the run, without making garbage as it grows.</summary>
public abstract class CountText<T> : UIText<IBinding<T>> where T : class
{
    readonly GarbageFreeStringBuilder stringBuilder = new(16);

    protected abstract int CountOf(T analytic);

    protected override string? GetText(IBinding<T> service) =>
        service.Data is { } analytic ? stringBuilder.Clear().Append(CountOf(analytic)).ToString() : null;
}
