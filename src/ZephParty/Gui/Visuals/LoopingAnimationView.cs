/*
 * Advances a timeline by the frame time at each RefreshView, once BeforeFirstRefresh has
 * initialised it. The refresh that reaches the end stores the excess time and sets startAgain; the
 * next one restarts the timeline and applies that excess before its own step.
 */
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Gui.Visuals;

/// <summary>Plays a timeline over and over, carrying the time beyond each end into the next round.</summary>
public class LoopingAnimationView : Component
{
    public TimelineController? timelineController;
    public bool startAgain;
    public float timeBeyondCompletion;

    public void BeforeFirstRefresh()
    {
        startAgain = false;
        timelineController?.Initialise();
    }

    public void RefreshView()
    {
        if (timelineController == null) return;
        if (startAgain)
        {
            timelineController.Initialise();
            if (timeBeyondCompletion > 0f) timelineController.UpdateTransition(timeBeyondCompletion);
            startAgain = false;
        }
        var timeline = timelineController.Timeline;
        float dt = World?.Time.DeltaTime ?? 0f;
        // At proportion 0.9 of a duration of 2, 0.2 remains; a frame of 0.25 finishes the round
        // and carries 0.05 over.
        float remaining = (1f - timeline.TransitionProportion) * timeline.TransitionDuration;
        if (dt < remaining)
        {
            timelineController.UpdateTransition(dt);
            return;
        }
        timeBeyondCompletion = dt - remaining;
        timelineController.UpdateTransition(dt);
        startAgain = true;
    }
}
