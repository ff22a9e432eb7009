namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Blends from the sunburst's current colours to the designer's.</summary>
public class GuiSpiralToColourChangeTimelineActor : GuiSpiralColourChangeTimelineActor
{
    public override void Initialise()
    {
        if (rayView != null)
        {
            colourAFrom = rayView.GetColourA();
            colourBFrom = rayView.GetColourB();
        }
        base.Initialise();
    }
}
