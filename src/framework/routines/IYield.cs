namespace Quillmere;

/// <summary>Something a <see cref="RoutineEx"/> can wait for. It resumes inside the call that announces the end.</summary>
public interface IYield
{
    event Action<IYield>? StateChanged;

    YieldState State { get; }
}
