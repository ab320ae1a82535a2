namespace Quillmere;

/// <summary>True while both sources are.</summary>
public sealed class AndBinding : Binding2ToBinding<bool, bool, bool>
{
    protected override bool GetData(bool source1, bool source2) => source1 && source2;
}
