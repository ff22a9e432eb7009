using ZephParty.Gui.Framework;

namespace ZephParty.Core.Localisation;

/// <summary>One dynamic label for each device type.</summary>
public class DynamicLocalisedLabelTabMo : GuiViewTabletMobileReference<DynamicLocalisedLabel> { }
