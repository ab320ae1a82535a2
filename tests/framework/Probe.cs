/*
 * Gives tests a component whose startup and change reactions are plain delegates, so that no
 * subclass is needed for a single case. The overrides write to the diary, if there is one, or hand
 * over to the delegates.
 */
namespace Glimhop.Tests;

/// <summary>A component whose hooks a test fills in, and which notes each of them in a diary.</summary>
public class Probe(string name = "", List<string>? diary = null) : InitializationBehaviour
{
    public Func<Probe, IEnumerable>? Startup { get; init; }

    public Action<Probe>? Before { get; set; }

    public Action<Probe>? After { get; set; }

    /// <summary>
    /// Startup is held until the service is found, and the look-up makes it a dependency whose
    /// changes reach the hooks.
    /// </summary>
    public static Probe Needing<T>(string? serviceName = null, string name = "", List<string>? diary = null) where T : class =>
        new(name, diary) { Startup = self => WaitAll(self.WaitForService<T>(serviceName)) };

    protected override IEnumerable StartupEx()
    {
        diary?.Add($"{name} starts");
        // Without a hook, or if it returns null, the base startup runs.
        return Startup?.Invoke(this) ?? base.StartupEx();
    }

    protected override void OnActivateEx() => diary?.Add($"{name} active");

    protected override void OnDeactivateEx() => diary?.Add($"{name} inactive");

    protected override void OnTeardownEx() => diary?.Add($"{name} torn down");

    protected override void OnBeforeBindingChanged() => Before?.Invoke(this);

    protected override void OnServiceChanged() => After?.Invoke(this);
}
