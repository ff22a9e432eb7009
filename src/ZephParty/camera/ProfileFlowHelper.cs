using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

// Seam: the profile flow's feature builds the step-back request; until then there is none.
public static class ProfileFlowHelper
{
    public static Request? GetPreviousScreenRequest(eGuiScreenType zScreenType) => null;
}
