using ZephParty.Core.App;
using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.Telemetry;

namespace ZephParty.Shell.Devices;

/// <summary>
/// Base of a monitor that, on the main menu and once the camera is allowed, fetches the query of a new launch link
/// and hands the value of its key to a handler. It checks once per stay on the main menu, and again when the app
/// comes back to the front.
/// </summary>
public abstract class DeepLinkTickMonitor : TickMonitor
{
    private bool initialised;

    public override bool ShouldRun
        => !initialised
           && CurrentScreenType() == eGuiScreenType.INITIAL
           && HasCriticalPermissions()
           && !(AppPrivacyPermissionApi.Instance?.IsPrivacyPermissionWebViewOpen ?? false);

    public override void OnFocus(bool zFocus, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (!zFocus) return;
        var screen = CurrentScreenType();
        if (screen != null && screen != eGuiScreenType.STARTUP && HasCriticalPermissions()) CheckForNewLinkQuery(zRequestProcessor);
        else initialised = false;
    }

    public override void Run(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        initialised = true;
        CheckForNewLinkQuery(zRequestProcessor);
    }

    /// <summary>The query key this monitor handles.</summary>
    protected abstract string QueryKey { get; }

    protected abstract void HandleLink(string zParameter, IInputHandlerEventProcessorProvider zRequestProcessor);

    protected abstract void HandleLinkWithoutData(IInputHandlerEventProcessorProvider zRequestProcessor);

    protected void CheckForNewLinkQuery(IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        if (!DeepLinkPlugin.TryFetchNewLinkQuery(out var query)) return;
        var value = DeepLinkQueryParameter.GetQueryParameter(query, QueryKey);
        if (value != null) HandleLink(value, zRequestProcessor);
        else HandleLinkWithoutData(zRequestProcessor);
    }

    protected static bool HasCriticalPermissions() => StateManager.Instance?.PermissionsState?.IsCameraAllowed ?? false;

    private static eGuiScreenType? CurrentScreenType() => StateManager.Instance?.AppState?.GuiState?.CurrentScreen?.ScreenType;
}
