using ZephParty.Gui.Framework;

namespace ZephParty.Core.Localisation;

/// <summary>One slotted label for each device type.</summary>
[Serializable]
public class SlottedDynamicLocalisedLabelTabMo : GuiViewTabletMobileReference<SlottedDynamicLocalisedLabel> { }
