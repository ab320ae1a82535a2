namespace Glimhop.Data;

/// <summary>Shows the text of the bound tip.</summary>
public sealed class SetTipText : LocalizedText
{
    private IBinding<SerializedTip> tipRootBinding = null!;

    protected override string? GetKey() => tipRootBinding.Data?.lokaID;

    protected override IEnumerable StartupEx() => WaitAll(base.StartupEx(), GetService(out tipRootBinding));
}
