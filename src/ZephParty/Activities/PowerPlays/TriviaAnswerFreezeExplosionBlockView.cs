using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One flying ice chunk of a layer explosion: the chunk sits in the rotation container, the visuals carry it away.</summary>
public class TriviaAnswerFreezeExplosionBlockView : Component
{
    public Widget? visuals;
    public Widget? rotationContainer;
    public TimelineController? timeline;

    public Widget? Visuals => visuals;

    public Widget? RotationContainer => rotationContainer;

    public TimelineController? Timeline => timeline;
}
