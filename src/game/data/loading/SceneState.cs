namespace Glimhop.Data;

/// <summary>Remembers across scene changes which kind of scene the player is in, and which came before.</summary>
public sealed class SceneState : Component
{
    public enum State
    {
        Undefined,
        MainMenu,
        Level,
    }

    public event Action<State>? StateChanged;

    public State previousState { get; private set; }

    public State state
    {
        get;
        set
        {
            if (field == value)
                return;

            (previousState, field) = (field, value);
            StateChanged?.Invoke(value);
        }
    }
}
