/*
 * Writes the bound run's milliseconds in the shared run time format, and gives null while nothing
 * is bound.
 */
namespace Glimhop.Play;

/// <summary>The time played in this run.</summary>
public sealed class TimeThisRunText : UIText<IBinding<TimeAnalytic>>
{
    readonly StringFormatter stringFormatter = new(32);

    protected override string? GetText(IBinding<TimeAnalytic> service) =>
        service.Data is { } run ? stringFormatter.GetRunTimeString(run.TimeThisRoundMS) : null;
}
