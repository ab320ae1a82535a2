namespace Glimhop.Plugins;

/// <summary>The stand-in for the push plug-in. Given an application code it registers, which only works in the sandbox.</summary>
public sealed class Pushwoosh : StandIn
{
    private bool hasTriedToRegister;

    static Pushwoosh() => ClassState.OnReset(() => (Disabled, AppCode, GcmProjectNumber, Instance) = (false, null, null, null));

    /// <summary>Carries the device's push token.</summary>
    public event Action<string>? Registered;
    public event Action<string>? RegistrationFailed;
    public event Action<string>? PushReceived;

    public static bool Disabled { get; set; }

    public static string? AppCode { get; set; }

    public static string? GcmProjectNumber { get; set; }

    public static Pushwoosh? Instance { get => field.IfAlive; private set; }

    /// <summary>Acts as if the makers had sent a push.</summary>
    public void Deliver(string payload)
    {
        if (!Disabled)
            Answer(() => PushReceived?.Invoke(payload));
    }

    public override void OnUpdate()
    {
        base.OnUpdate();
        if (hasTriedToRegister || Disabled || string.IsNullOrEmpty(AppCode))
            return;

        hasTriedToRegister = true;
        Answer(Sandbox.IsOn && !Fails,
            () => Registered?.Invoke("sample-token"),
            () => RegistrationFailed?.Invoke("There is no push service on this machine."));
    }

    protected override void OnCreated() => Instance = this;
}
