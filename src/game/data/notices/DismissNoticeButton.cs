namespace Glimhop.Data;

/// <summary>The player has read the notice; the next one, if any, takes its place.</summary>
public sealed class DismissNoticeButton : QmButton
{
    protected override void OnClicked() => Notices.Dismiss();
}
