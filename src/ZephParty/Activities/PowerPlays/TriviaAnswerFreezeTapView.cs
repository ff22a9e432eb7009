using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One short animation on the ice (a tap's flash), played by its own timeline.</summary>
public class TriviaAnswerFreezeTapView : Component
{
    public TimelineController? timeline;

    public TimelineController? Timeline => timeline;
}
