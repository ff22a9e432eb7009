using System.Numerics;
using ZephParty.Gui.Visuals;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Slides the spiral from where the last screen left its sunburst.</summary>
public class GuiSpiralFromSavedPositionTimelineActor : ObjectSlideTimelineActor
{
    public override void Initialise()
    {
        if (!ConditionsMet()) return;
        base.Initialise();
        var saved = ViewValueSingleton.Instance?.GetVector2Value(GuiRayView.SUNBURST_POSITION_KEY) ?? Vector2.Zero;
        posFrom = new Vector3(saved.X, saved.Y, 0f);
    }
}
