using System.Numerics;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.FinalPhoto;

/// <summary>A final photo button that comes and goes with its own in and out timelines; the buttons view starts
/// them and every refresh plays them on.</summary>
public class PassPlayFinalPhotoButtonView : GuiDisableableButtonView
{
    public TimelineController? transitionIn;
    public TimelineController? transitionOut;

    public void StartInTransition() => Start(transitionIn, transitionOut);

    public void StartOutTransition() => Start(transitionOut, transitionIn);

    /// <summary>Puts the button at rest, shown or hidden, with nothing playing: how a visit lays it out first.</summary>
    public virtual void SnapShown(bool zShown)
    {
        transitionIn?.Reset();
        transitionOut?.Reset();
        SceneObject.Transform.LocalScale = Vector3.One;
        if (SceneObject.ActiveSelf != zShown) SceneObject.SetActive(zShown);
    }

    public override void RefreshView(bool zShouldBeEnabled, bool zShouldLookDisabled)
    {
        base.RefreshView(zShouldBeEnabled, zShouldLookDisabled);
        Advance(transitionIn);
        Advance(transitionOut);
    }

    protected static void Advance(TimelineController? zTimeline)
    {
        if (zTimeline != null && zTimeline.Timeline.IsRunning) zTimeline.UpdateTransition();
    }

    private static void Start(TimelineController? zTimeline, TimelineController? zOpposite)
    {
        // A button sent back before its last move ended drops that move, or the two would fight over it.
        zOpposite?.Reset();
        if (zTimeline == null) return;
        zTimeline.Initialise();
        zTimeline.UpdateTransition();
    }
}
