using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Timelines;

/// <summary>Plays its timeline on each request; a request while it plays restarts it unless told otherwise.</summary>
public class OnDemandAnimationView : Component
{
    public TimelineController? timelineController;
    public bool restartWhilePlaying = true;

    public void BeforeFirstRefresh() => timelineController?.Initialise();

    public void RefreshView(bool zNewRequestThisFrame)
    {
        if (timelineController == null) return;
        bool running = timelineController.Timeline.IsRunning;
        if (zNewRequestThisFrame)
        {
            if (!running || restartWhilePlaying) timelineController.Initialise();
            timelineController.UpdateTransition();
        }
        else if (running) timelineController.UpdateTransition();
    }
}
