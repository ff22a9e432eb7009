using ZephParty.Gui.Framework;

namespace ZephParty.Party;

// Least state the screen factory needs; the screen's own feature completes it.
public class GeneralHoldingScreenState : TransitioningGuiScreenState
{
    private readonly string? customText;
    private readonly bool customTextIsStringId;

    public GeneralHoldingScreenState(string? zCustomText, bool zCustomTextIsStringId)
        : base(eGuiScreenType.GENERAL_HOLDING, false)
    {
        customText = zCustomText;
        customTextIsStringId = zCustomTextIsStringId;
    }

    public string? CustomText => customText;

    public bool CustomTextIsStringId => customTextIsStringId;
}
