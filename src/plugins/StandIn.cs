namespace Glimhop.Plugins;

/// <summary>
/// The base of the stand-ins for outside services. Like the real thing, one never answers inside the call that asked:
/// answers come on the main thread in a later frame. A test can make it fail, stall, or answer out of order.
/// </summary>
public abstract class StandIn : Component, IUpdate
{
    private readonly List<(int Frame, Action Deliver)> answers = [];

    /// <summary>Requests made while this is set end in their failure answer.</summary>
    public bool Fails { get; set; }

    /// <summary>Answers pile up while this is set.</summary>
    public bool Stalls { get; set; }

    public bool AnswersNewestFirst { get; set; }

    public virtual void OnUpdate()
    {
        while (!Stalls && NextDue() is >= 0 and var index)
        {
            Action deliver = answers[index].Deliver;
            answers.RemoveAt(index);
            deliver();
        }
    }

    protected void Answer(Action deliver) => answers.Add((Time.Frame, deliver));

    /// <summary>Gives one of two answers. Which one is settled now, when the request is made.</summary>
    protected void Answer(bool succeeds, Action success, Action failure) => Answer(succeeds ? success : failure);

    private int NextDue()
    {
        Predicate<(int Frame, Action)> isDue = static answer => answer.Frame < Time.Frame;
        return AnswersNewestFirst ? answers.FindLastIndex(isDue) : answers.FindIndex(isDue);
    }
}
