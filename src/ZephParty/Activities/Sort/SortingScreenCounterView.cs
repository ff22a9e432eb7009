using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Sort;

/// <summary>The answers still to sort, in slot 0 of its localised text.</summary>
public class SortingScreenCounterView : Component
{
    public SlottedDynamicLocalisedLabel? remainingLabel;

    public void Refresh(int zRemaining) => remainingLabel?.SetSlotContent(0, LocalisationHelper.CultureNumber(zRemaining));
}
