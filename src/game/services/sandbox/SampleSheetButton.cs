namespace Glimhop.Services;

/// <summary>Closes the sheet that it is on.</summary>
public sealed class SampleSheetButton(bool accepts) : QmButton
{
    protected override void OnClicked() => SceneObject.GetComponentInParents<SampleSheet>()?.Close(accepts);
}
