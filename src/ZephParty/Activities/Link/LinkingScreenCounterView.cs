using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Link;

/// <summary>The links still to find, in slot 0 of its localised text.</summary>
public class LinkingScreenCounterView : Component
{
    public SlottedDynamicLocalisedLabel? remainingLabel;

    public void Refresh(int zRemaining) => remainingLabel?.SetSlotContent(0, LocalisationHelper.CultureNumber(zRemaining));
}
