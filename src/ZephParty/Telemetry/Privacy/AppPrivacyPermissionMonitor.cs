/*
 * Drives AppPrivacyPermissionController from the frame loop. Without credentials it tries to load
 * or create them; with them it refreshes the status. Each path has its own earliest time for the
 * next attempt.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Telemetry.Privacy;

/// <summary>Every frame: loads or creates credentials, then asks for the consent status at its cadence.</summary>
public class AppPrivacyPermissionMonitor : Component
{
    public AppPrivacyPermissionController? privacyPermissionController;
    /// <summary>
    /// Despite the name, this and the next field hold the time after which another attempt may run;
    /// the minimum value lets the first frame through.
    /// </summary>
    private float lastTimeTriedToGetCredentials = float.MinValue;
    private float lastTimeTriedToUpdateStatus = float.MinValue;

    protected override void Update() => TryToUpdate();

    public void TryToUpdate()
    {
        var controller = privacyPermissionController;
        if (controller == null) return;
        // Read before the new request, so a failure lengthens the wait only from the following
        // attempt: a status try at 10 s allows the next after 15 s, and if the first failed on the
        // network, that one waits 120 s.
        bool hasNetworkError = controller.HasNetworkError;
        if (!controller.HasCredentials())
        {
            TryLoadOrCreateCredentials(controller,
                AppPrivacyPermissionApiHelper.GetMonitorCooldownDuration(hasNetworkError, AppPermApiConstants.CHECK_CREDENTIALS_RETRY_COOLDOWN_DURATION));
            return;
        }
        TryRetrieveStatus(controller, AppPrivacyPermissionApiHelper.GetMonitorCooldownDuration(hasNetworkError,
            controller.HasStatus() ? AppPermApiConstants.RETRIEVE_STATUS_UPDATE_DURATION : AppPermApiConstants.RETRIEVE_STATUS_RETRY_COOLDOWN_DURATION));
    }

    private float Now => World?.Time.RealtimeSinceStartup ?? 0f;

    private void TryLoadOrCreateCredentials(AppPrivacyPermissionController zController, float zCooldown)
    {
        if (!(lastTimeTriedToGetCredentials < Now)) return;
        zController.LoadOrCreateCredentials();
        lastTimeTriedToGetCredentials = Now + zCooldown;
        // Lets the status be requested as soon as credentials exist, without waiting out an
        // earlier cooldown.
        lastTimeTriedToUpdateStatus = 0f;
    }

    private void TryRetrieveStatus(AppPrivacyPermissionController zController, float zCooldown)
    {
        if (!(lastTimeTriedToUpdateStatus < Now)) return;
        zController.RetrieveStatus();
        lastTimeTriedToUpdateStatus = Now + zCooldown;
    }
}
