/*
 * Rewrites the four inherited colours on initialising, so that both ends of each blend share the
 * sunburst's present red, green and blue. The base class's blend then has only alpha left to
 * change.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Keeps the sunburst's current hues and animates only the designer's alphas.</summary>
public class GuiSpiralColourChangeFromToTimelineActor : GuiSpiralColourChangeTimelineActor
{
    public override void Initialise()
    {
        if (rayView != null)
        {
            var a = rayView.GetColourA();
            var b = rayView.GetColourB();
            colourAFrom = new Color(a.r, a.g, a.b, colourAFrom.a);
            colourATo = new Color(a.r, a.g, a.b, colourATo.a);
            colourBFrom = new Color(b.r, b.g, b.b, colourBFrom.a);
            colourBTo = new Color(b.r, b.g, b.b, colourBTo.a);
        }
        // Runs after the colours are set, so any update it causes already uses them.
        base.Initialise();
    }
}
