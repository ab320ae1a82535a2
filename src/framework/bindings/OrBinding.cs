namespace Quillmere;

/// <summary>True while either source is.</summary>
public sealed class OrBinding : Binding2ToBinding<bool, bool, bool>
{
    protected override bool GetData(bool source1, bool source2) => source1 || source2;
}
