using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

// Seam: the profile flow's feature builds the step-back request; until then there is none.
public static class ProfileFlowHelper
{
    public static Request? GetPreviousScreenRequest(eGuiScreenType zScreenType) => null;

    /// <summary>The index in the profile flow of the stage a screen shows; -1 for a screen outside the flow.</summary>
    public static int FlowStageIndexFromScreen(eGuiScreenType zScreenType) => zScreenType switch
    {
        eGuiScreenType.NAME_ENTRY => 0,
        eGuiScreenType.PROFILE_AVATAR_PORTRAIT => 1,
        eGuiScreenType.CONFIRM_PROFILE => 2,
        _ => -1,
    };
}
