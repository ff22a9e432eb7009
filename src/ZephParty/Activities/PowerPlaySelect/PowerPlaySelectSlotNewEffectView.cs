using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>Groups the timelines of a new slot's effect.</summary>
public class PowerPlaySelectSlotNewEffectView : Component
{
    public List<TimelineController> timelines = new();
}
