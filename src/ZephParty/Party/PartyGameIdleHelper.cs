using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Requests;
using ZephParty.Party.Screens;

namespace ZephParty.Party;

/// <summary>Going idle after the player's part of an activity: the playing stage goes back to holding between
/// activities, then the phone sends the player's eyes to the TV.</summary>
public static class PartyGameIdleHelper
{
    public static RecordPartyGamePlayingStageRequest HoldingStageRequest() => new(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES);

    /// <summary>The look-at-TV holding screen with its instruction, vanilla out and in, not forced when it already shows.</summary>
    public static GuiChangeScreenRequest LookAtTvRequest()
        => new(eGuiScreenType.LOOK_AT_TV_HOLDING, eGuiScreenTransitionType.STANDARD_VANILLA, eGuiScreenTransitionType.STANDARD_VANILLA,
            LookAtTvHoldingScreenInitialConfiguration.WithLookAtTVMessage, GuiChangeScreenRequest.eChangePriority.NORMAL, false);

    public static void GoToIdle(IInputHandlerEventProcessorProvider zSystem)
    {
        zSystem.ProcessRequest(HoldingStageRequest());
        zSystem.ProcessRequest(LookAtTvRequest());
    }

    public static void GoToIdle(RequestProcessorSystem zSystem)
    {
        zSystem.ProcessRequest(HoldingStageRequest());
        zSystem.ProcessRequest(LookAtTvRequest());
    }
}
