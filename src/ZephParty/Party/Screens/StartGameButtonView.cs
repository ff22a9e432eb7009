using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Party.Screens;

/// <summary>The hold-to-start button: its ring of bulbs, and the completion flourish once the ring is full.</summary>
public class StartGameButtonView : Component
{
    public StartGameBulbContainer? bulbContainer;
    public TimelineController? completionTimeline;

    public void RefreshView(float zFill, bool zForceAllOn)
    {
        bulbContainer?.Refresh(zFill, zForceAllOn);
        if (zFill < 1f || completionTimeline == null) return;
        var timeline = completionTimeline.Timeline;
        if (!timeline.IsRunning && !timeline.HasFinished) completionTimeline.Initialise();
        if (timeline.IsRunning) completionTimeline.UpdateTransition();
    }
}
