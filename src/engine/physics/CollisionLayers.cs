namespace Glimhop.Engine;

/// <summary>The names of the object layers, and which layers touch and overlap each other. At first all do.</summary>
public static class CollisionLayers
{
    public const int Count = 32;
    public const int Default = 0;
    public const int IgnoreRaycast = 2;
    public const int Unknown = -1;

    static readonly string?[] names = new string?[Count];
    static readonly LayerMask[] partners = new LayerMask[Count];

    static CollisionLayers()
    {
        Clear();
        ClassState.OnReset(Clear);
    }

    public static void Define(int layer, string name) => names[layer] = name;

    /// <summary>The layer of that name, or <see cref="Unknown"/>.</summary>
    public static int NumberOf(string name) => Array.IndexOf(names, name);

    public static string NameOf(int layer) => names[layer] ?? "";

    public static void SetInteraction(int a, int b, bool interact)
    {
        partners[a] = interact ? partners[a].With(b) : partners[a].Without(b);
        partners[b] = interact ? partners[b].With(a) : partners[b].Without(a);
    }

    public static bool Interact(int a, int b) => partners[a].Contains(b);

    /// <summary>Whether the layer interacts with any of the others.</summary>
    public static bool InteractWithAny(int layer, LayerMask others) => (partners[layer].Bits & others.Bits) != 0;

    static void Clear()
    {
        Array.Clear(names);
        Array.Fill(partners, LayerMask.All);
        names[Default] = "Default";
        names[IgnoreRaycast] = "Ignore Raycast";
    }
}
