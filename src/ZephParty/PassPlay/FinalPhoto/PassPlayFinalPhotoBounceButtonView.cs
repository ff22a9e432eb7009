using ZephParty.Gui.Timelines;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>A final photo button that also bounces to draw the eye when the step moves on.</summary>
public class PassPlayFinalPhotoBounceButtonView : PassPlayFinalPhotoButtonView
{
    public TimelineController? bounce;

    public void StartBounceTransition()
    {
        if (bounce == null) return;
        bounce.Initialise();
        bounce.UpdateTransition();
    }

    public override void SnapShown(bool zShown)
    {
        bounce?.Reset();
        base.SnapShown(zShown);
    }

    public override void RefreshView(bool zShouldBeEnabled, bool zShouldLookDisabled)
    {
        base.RefreshView(zShouldBeEnabled, zShouldLookDisabled);
        Advance(bounce);
    }
}
