/*
 * Asks for a change to the prototype screen only when one is needed. Unpack looks at the current
 * screen first and, if that doesn't already serve the desired mode, passes a
 * GuiChangeScreenRequest carrying the mode to the same request system.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;

namespace ZephParty.Debug.Prototype;

/// <summary>Opens the prototype screen in the given mode, unless it is already showing in that mode.</summary>
public class EnsureGameplayPrototypeIsOnRequest : WrappedRequest
{
    public EnsureGameplayPrototypeIsOnRequest(eGameplayPrototypeMode zDesiredMode) => DesiredMode = zDesiredMode;

    public eGameplayPrototypeMode DesiredMode { get; }

    public override void Unpack(RequestProcessorSystem zSystem)
    {
        // A screen on its way out doesn't count as showing, so asking for its mode again still
        // opens a new one.
        if (GuiController.TryCurrentAppGuiState()?.CurrentScreen is GameplayPrototypeScreenState current
            && current.TransitionPhase is not (eTransitionPhase.TRANSITIONING_OUT or eTransitionPhase.OUT) && current.Mode == DesiredMode)
            return;
        zSystem.ProcessRequest(new GuiChangeScreenRequest(eGuiScreenType.GAMEPLAY_PROTOTYPE, eGuiScreenTransitionType.STANDARD_VANILLA,
            eGuiScreenTransitionType.STANDARD_VANILLA, new GameplayPrototypeScreenInitialConfiguration { mode = DesiredMode },
            GuiChangeScreenRequest.eChangePriority.NORMAL, true));
    }
}
