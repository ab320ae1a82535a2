namespace Glimhop.Plugins;

/// <summary>A notification to show once, after a delay. A tap on it opens the activity.</summary>
public sealed record NotificationRequest(int Id, string Title, string Message, int DelaySeconds, string Sound, string Activity)
{
    public bool Repeats { get; init; }

    public bool IsSentAtStart { get; init; }

    public bool Vibrates { get; init; }

    public bool IsExtended { get; init; }
}
