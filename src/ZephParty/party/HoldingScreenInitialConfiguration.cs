using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Seam: the holding screens' feature adds its ready-made instances.
public class HoldingScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public string? customText;
    public bool customTextIsStringId;
    public eGuiScreenOverlaySupportType smallCameraSupport;

    public string? CustomText => customText;

    public bool CustomTextIsStringId => customTextIsStringId;
}
