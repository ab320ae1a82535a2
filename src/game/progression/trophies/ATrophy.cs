namespace Glimhop.Progression;

/// <summary>One goal of a level. It stores nothing of a run, and judges the one in progress whenever it is asked.</summary>
public abstract class ATrophy(int id) : DependencyObject
{
    public enum TrophyType
    {
        TIME,
        GLIMS,
        JUMPS,
        GLIMSINTIME,
        FINISH,
        GLIMSINJUMPS,
    }

    public enum TrophyClass
    {
        Normal,
        Special,
        Undefined,
    }

    /// <summary>The goal index that asks for all of a trophy's goals together.</summary>
    public const int AllGoals = -1;

    /// <summary>The glims goal that stands for every glim of the level.</summary>
    public const int AllGlims = -1;

    public const int NormalTrophiesPerLevel = 3;
    public const int SpecialTrophyId = 4;

    public bool alreadyGatheredOnLevelstart;

    /// <summary>Set by the developer tools: the trophy counts as reached whatever the run did.</summary>
    public bool forceCollected;

    public int Id { get; set; } = id;

    public static TrophyClass ClassOf(int trophyId) => trophyId switch
    {
        >= 1 and <= NormalTrophiesPerLevel => TrophyClass.Normal,
        SpecialTrophyId => TrophyClass.Special,
        _ => TrophyClass.Undefined,
    };

    public TrophyClass getTrophyClass() => ClassOf(Id);

    public bool GetTrophyGoalReached(int idx) => forceCollected || IsTrophyConditionFulfilled(idx);

    public abstract bool IsTrophyConditionFulfilled(int idx);

    public abstract TrophyType getTrophyType();

    public abstract string getTrophyTarget(int idx);

    public abstract string getCurrentTrophyValue(int idx);
}
