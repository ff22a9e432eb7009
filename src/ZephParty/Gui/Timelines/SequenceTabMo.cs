using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Timelines;

/// <summary>A phone and a tablet sequence; the device type picks one.</summary>
[Serializable]
public class SequenceTabMo : GuiViewTabletMobileReference<Sequence>
{
}
