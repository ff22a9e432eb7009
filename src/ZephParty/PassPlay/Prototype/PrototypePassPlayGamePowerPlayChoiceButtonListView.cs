/*
 * Gathers the clicks of the separate power play buttons into one event, so a listener needs a
 * single registration for the whole list.
 */
using ZephParty.Core.Util;
using ZephParty.Gui.Layout;

namespace ZephParty.PassPlay.Prototype;

/// <summary>The remaining power plays as buttons; a click reports the button's display index.</summary>
public class PrototypePassPlayGamePowerPlayChoiceButtonListView : GuiSpawningLayoutList<PrototypePassPlayGamePowerPlayChoiceButtonView>
{
    private readonly WrappedEvent<int> powerPlayClickedEvent = new();

    public IListenableEvent<int> PowerPlayClickedEvent => powerPlayClickedEvent;

    protected override void OnViewBuilt(PrototypePassPlayGamePowerPlayChoiceButtonView zView)
    {
        base.OnViewBuilt(zView);
        // displayIndex is read at the click, so an index assigned after the view is built is the
        // one reported.
        zView.button?.ButtonClickedEvent.RegisterListener(() => powerPlayClickedEvent.Trigger(zView.displayIndex));
    }
}
