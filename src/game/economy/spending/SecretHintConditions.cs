namespace Glimhop.Economy;

/// <summary>Shows while the bound level has a secret room whose hint can still be bought.</summary>
public sealed class IsSecretLevelRectHintAvailableVisibility : WhileBoundVisibility<LevelInfo>
{
    protected override bool Holds(LevelInfo level) => level.SecretHintsAvailable();
}

/// <summary>Shows once the player has a hint to a secret room of the bound level.</summary>
public sealed class IsMin1SecretLevelRectHintUnlockedVisibility : WhileBoundVisibility<LevelInfo>
{
    protected override bool Holds(LevelInfo level) => level.GetUnlockedLevelSecretHints().Count > 0;
}
