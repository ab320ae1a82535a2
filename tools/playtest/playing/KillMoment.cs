namespace Glimhop.Playtest;

/// <summary>The moments at which a player has just won something that must survive a kill.</summary>
public enum KillMoment
{
    Story,
    Win,
    Spending,
    Barrier,
}
