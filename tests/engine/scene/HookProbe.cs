namespace Glimhop.Tests;

/// <summary>Writes down each hook it gets as "name hook", and can act inside one.</summary>
sealed class HookProbe(string name, List<string> calls) : Component, IUpdate
{
    public Dictionary<string, Action<HookProbe>> Once { get; } = [];

    public void OnUpdate() => Note("update");

    protected override void OnCreated() => Note("created");

    protected override void OnComponentEnabled() => Note("enabled");

    protected override void OnComponentDisabled() => Note("disabled");

    protected override void OnRemoved() => Note("removed");

    void Note(string hook)
    {
        calls.Add($"{name} {hook}");
        if (Once.Remove(hook, out Action<HookProbe>? action))
            action(this);
    }
}
