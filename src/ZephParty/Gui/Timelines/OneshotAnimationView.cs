/*
 * Relies on BeforeFirstRefresh to initialise the timeline, after which each RefreshView call
 * advances it until it reports that it has finished.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Plays its timeline once from the first refresh.</summary>
public class OneshotAnimationView : Component
{
    public TimelineController? timelineController;

    public void BeforeFirstRefresh() => timelineController?.Initialise();

    public void RefreshView()
    {
        if (timelineController == null || timelineController.Timeline.HasFinished) return;
        timelineController.UpdateTransition();
    }
}
