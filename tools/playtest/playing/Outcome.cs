namespace Glimhop.Playtest;

/// <summary>How a run ended.</summary>
public enum Outcome
{
    Won,
    Died,
    LeftTheRooms,
    CameToRest,
    WentOnForEver,
}
