using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;

namespace ZephParty.Telemetry;

/// <summary>
/// Opens the consent page by itself once per run: during the player's first stay on the main menu, when within
/// 5 s of running time the service says the player must be asked, 0.75 s after that. Paused while the intro
/// slides are open; never without the camera permission.
/// </summary>
public class PrivacyPermissionTickMonitor : TickMonitor
{
    public const float TIMEOUT_DURATION = 5f;
    public const float DELAY_DURATION = 0.75f;

    private bool hasAlreadyAsked;
    private float waitTimer = TIMEOUT_DURATION;
    private bool hasBeenToInitialScreen;
    private bool isFirstTimeInInitialScreen;
    private float showWebPageDelay = DELAY_DURATION;

    public override bool ShouldRun
    {
        get
        {
            var gui = GuiController.TryCurrentAppGuiState();
            if (gui == null) return false;
            if (gui.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES)) return false;
            if (!(StateManager.Instance?.PermissionsState?.IsCameraAllowed ?? false)) return false;
            if (!IsInInitialScreen())
            {
                isFirstTimeInInitialScreen = false;
                return false;
            }
            if (!hasBeenToInitialScreen)
            {
                hasBeenToInitialScreen = true;
                isFirstTimeInInitialScreen = true;
            }
            else if (!isFirstTimeInInitialScreen) return false;
            return waitTimer > 0f && !hasAlreadyAsked;
        }
    }

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        var api = AppPrivacyPermissionApi.Instance;
        if (api != null && api.NeedsToAskUserPermission())
        {
            showWebPageDelay -= zDeltaTime;
            if (showWebPageDelay > 0f) return;
            hasAlreadyAsked = true;
            api.ShowWebPageNowIfNeeded();
        }
        else waitTimer -= zDeltaTime;
    }

    public bool IsInInitialScreen() => GuiController.TryCurrentAppGuiState()?.CurrentScreen?.ScreenType == eGuiScreenType.INITIAL;
    public bool IsFirstTimeInInitialScreen() => isFirstTimeInInitialScreen;
    public bool HasTimedOut() => waitTimer <= 0f;
    public void UpdateWaitTimer(float zDeltaTime) => waitTimer -= zDeltaTime;
}
