/*
 * Stores a bar colour and applies it before the first refresh; later Refresh calls replace the
 * stored colour even when no bar exists.
 */
using ZephParty.Engine.Mathx;

namespace ZephParty.Gui.Visuals;

public class TopBarViewBarColourComponent : TopBarViewInstanceComponent
{
    public Color barColour = Color.Black;

    public override void BeforeFirstRefresh(TopBarViewTemplate? zTemplate)
    {
        base.BeforeFirstRefresh(zTemplate);
        Refresh(barColour);
    }

    public void Refresh(Color zColour)
    {
        barColour = zColour;
        topBarView?.SetBarColour(zColour);
    }
}
