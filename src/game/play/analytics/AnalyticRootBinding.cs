namespace Glimhop.Play;

/// <summary>Creates one of the run's analytics and publishes it to the level's views for as long as the scene lives.</summary>
public abstract class AnalyticRootBinding<TAnalytic> : RootBinding<TAnalytic> where TAnalytic : DependencyObject, new()
{
    protected override IEnumerable StartupEx()
    {
        yield return base.StartupEx();
        SetImmediate(new TAnalytic());
    }
}

public sealed class GlimAnalyticRootBinding : AnalyticRootBinding<GlimAnalytic>;

public sealed class TimeAnalyticRootBinding : AnalyticRootBinding<TimeAnalytic>;

public sealed class JumpAnalyticRootBinding : AnalyticRootBinding<JumpAnalytic>;

public sealed class BarrelAnalyticRootBinding : AnalyticRootBinding<BarrelAnalytic>;

public sealed class TravelAnalyticRootBinding : AnalyticRootBinding<TravelAnalytic>;
