namespace Glimhop.Services;

/// <summary>What an ad network grants for a watched video.</summary>
public sealed record PlayerReward(string id, int amount, int totalAmount)
{
    public const string Credits = "credits";
}
