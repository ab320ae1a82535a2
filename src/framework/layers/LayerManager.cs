namespace Quillmere;

/// <summary>
/// Knows what each of a scene's UI layers shows: one state a layer, the empty one for nothing, and a stack to go back through.
/// </summary>
public sealed class LayerManager : SingletonInitializationBehaviour<LayerManager>
{
    public LayerDefinition[] layerDefinitions = [];

    Dictionary<string, LayerDefinition> layerLookUp = [];

    public delegate void LayerChangeListener(string layer, string oldState, string newState);

    /// <summary>Raised inside the call that changes a layer, before the dependents hear of it.</summary>
    public event LayerChangeListener? LayerChanged;

    public void Set(LayerState state, bool oldLayerToStack = false) => Set(state.layer, state.state, oldLayerToStack);

    /// <summary>Going to a state that is on the back stack unwinds the stack to it; the empty state clears the stack.</summary>
    public void Set(string layerName, string? state, bool oldLayerToStack = false)
    {
        state ??= "";
        if (Find(layerName) is not { } layer || layer.state == state)
            return;

        if (state == "")
            layer.Stack.Clear();
        if (layer.Stack.Contains(state))
            layer.Stack.PopThrough(state);
        else if (oldLayerToStack)
            layer.Stack.Push(layer.state);

        string oldState = layer.state;
        layer.state = state;
        LayerChanged?.Invoke(layerName, oldState, state);
        SetChanged();
    }

    public void SetFromStack(string layerName) =>
        Set(layerName, HasSomethingOnStack(layerName) ? layerLookUp[layerName].Stack.Pop() : "");

    public bool IsSet(string layerName, string state) => Find(layerName)?.state == state;

    public string GetLayerState(string layerName) => Find(layerName)?.state ?? "";

    public bool HasSomethingOnStack(string layerName) => TopOfStack(layerName) is not null;

    public string? TopOfStack(string layerName) => layerLookUp.GetValueOrDefault(layerName)?.Stack.Top();

    protected override IEnumerable StartupEx()
    {
        foreach (LayerDefinition layer in layerDefinitions)
            layer.state = layer.buildStartState;
        layerLookUp = layerDefinitions.ToDictionary(layer => layer.name);
        return base.StartupEx();
    }

    LayerDefinition? Find(string layerName)
    {
        if (!layerLookUp.TryGetValue(layerName, out LayerDefinition? layer))
            Log.Warning($"Undefined layer {StringHelper.Quoted(layerName)}", this);
        return layer;
    }

    /// <summary>A layer of the scene, and the state it starts in.</summary>
    public sealed class LayerDefinition(string name, string buildStartState = "")
    {
        public string name { get; } = name;

        public string buildStartState { get; } = buildStartState;

        public string state { get; internal set; } = "";

        internal LayerStack Stack { get; } = new();
    }

    /// <summary>The earlier states of one layer.</summary>
    internal sealed class LayerStack : Stack<string>
    {
        public string? Top() => TryPeek(out string? top) ? top : null;

        public void PopThrough(string state)
        {
            string popped;
            do
                popped = Pop();
            while (popped != state);
        }
    }
}
