/*
 * Keeps the consent status, the credentials and the last network outcome, and starts the tasks
 * that create credentials, fetch the status and open the preferences page.
 * AppPrivacyPermissionMonitor calls it at intervals, credentials first and status after. A start
 * method registers a completion handler, which updates the fields, drops the listener and passes
 * the request's result to HandleRequestResult. An authorisation error there erases the saved
 * credentials, so HasCredentials turns false and a later monitor attempt creates new ones.
 */
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;

namespace ZephParty.Telemetry.Privacy;

/// <summary>The app's view of the player's consent: the status, the credentials and the three tasks.</summary>
public class AppPrivacyPermissionController : Component
{
    public enum ePrivacyPermissionStatus
    {
        INVALID = 0,
        UNKNOWN = 1,
        ACCEPTED = 2,
        DECLINED = 3,
        ACCEPTED_WITH_HIDDEN_SETTINGS = 4,
        /// <summary>
        /// Counts as a status, unlike UNKNOWN, and is the value that makes ShowWebPageIfNeeded open
        /// the page.
        /// </summary>
        UNKNOWN_WITH_RESPONSE = 5,
    }

    /// <summary>
    /// Must be assigned from outside this class; while it is null ShowWebPage does nothing.
    /// </summary>
    public OpenPreferencesTask? openPreferencesTask;
    private RetrieveStatusTask? retrieveStatusTask;
    private CreateCredentialsTask? createCredentialsTask;
    private ePrivacyPermissionStatus status = ePrivacyPermissionStatus.UNKNOWN;
    private Credentials? credentials;
    private bool hasNetworkError;

    public ePrivacyPermissionStatus Status => status;
    public bool HasNetworkError => hasNetworkError;
    public bool IsPrivacyPermissionWebViewOpen => openPreferencesTask?.IsRunning ?? false;
    public bool IsRetrievingStatus => retrieveStatusTask != null;
    public bool IsCreatingCredentials => createCredentialsTask != null;

    public bool HasPrivacyPermission() => status is ePrivacyPermissionStatus.ACCEPTED or ePrivacyPermissionStatus.ACCEPTED_WITH_HIDDEN_SETTINGS;
    public bool NeedsToAskUserPermission() => status == ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE;
    /// <summary>
    /// ACCEPTED_WITH_HIDDEN_SETTINGS grants permission but is left out here, so the player is not
    /// offered a change.
    /// </summary>
    public bool CanChangePreferences()
        => status is ePrivacyPermissionStatus.ACCEPTED or ePrivacyPermissionStatus.DECLINED or ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE;
    public bool HasStatus() => status is not (ePrivacyPermissionStatus.INVALID or ePrivacyPermissionStatus.UNKNOWN);

    /// <summary>
    /// Needs the pair both in the store and in memory. After a restart the store has it but memory
    /// does not, so it must be loaded; after an authorisation error memory still has it but the
    /// store does not, so it must be created again.
    /// </summary>
    public bool HasCredentials() => AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved() && credentials != null && credentials.HasCredentials();

    public void LoadOrCreateCredentials()
    {
        if (AppPrivacyPermissionApiHelper.HasPlayerCredentialsSaved()) LoadCredentials();
        else CreateCredentials();
    }

    /// <summary>
    /// The stored strings are already ciphertexts, hence false: encrypting them again would also
    /// replace the saved key.
    /// </summary>
    public void LoadCredentials()
        => credentials = new Credentials(AppPrivacyPermissionApiHelper.GetPlayerUsernameCredential(),
            AppPrivacyPermissionApiHelper.GetPlayerPasswordCredential(), false);

    public void CreateCredentials()
    {
        if (createCredentialsTask != null) return;
        status = ePrivacyPermissionStatus.UNKNOWN;
        LocalisationHelper.DetectLanguageThroughPlugin(out var language, out var region);
        var task = new CreateCredentialsTask();
        // Set before the request is sent, so that a completion raised during the send clears the
        // field for good. Assigned afterwards, it would stay set and block later attempts.
        createCredentialsTask = task;
        task.OnComplete.RegisterListener(OnCreateCredentialsTaskComplete);
        task.SendCreateRequest(AppPermApiConstants.DEVICE_ID, AppPermApiPerAppConstants.APP_ID, region, language);
    }

    public void RetrieveStatus()
    {
        if (retrieveStatusTask != null) return;
        var task = new RetrieveStatusTask();
        retrieveStatusTask = task;
        task.OnComplete.RegisterListener(OnRetrieveStatusTaskComplete);
        task.SendRetrieveStatusRequest(credentials);
    }

    public void ShowWebPageIfNeeded()
    {
        if (status == ePrivacyPermissionStatus.UNKNOWN_WITH_RESPONSE) ShowWebPage();
    }

    public void ShowWebPage()
    {
        // One task object serves repeated openings, so the handler is registered for each opening
        // and removed on completion.
        if (openPreferencesTask == null || openPreferencesTask.IsRunning) return;
        openPreferencesTask.OnComplete.RegisterListener(OnOpenPreferencesTaskComplete);
        openPreferencesTask.OpenWebPage(credentials);
    }

    public void OnCreateCredentialsTaskComplete(CreateCredentialsTask.CredentialsTaskResult zResult)
    {
        if (zResult.success)
        {
            credentials = new Credentials(zResult.username, zResult.password, true);
            // Saves the encrypted values held by the new Credentials, not the plain ones in the
            // result.
            AppPrivacyPermissionApiHelper.SavePlayerCredentials(credentials.Username, credentials.Password);
        }
        HandleRequestResult(zResult.webRequestResult);
        createCredentialsTask?.OnComplete.RemoveListener(OnCreateCredentialsTaskComplete);
        createCredentialsTask = null;
    }

    public void OnRetrieveStatusTaskComplete(RetrieveStatusTask.StatusTaskResult zResult)
    {
        // A failed request leaves the previous status in force.
        if (zResult.success) status = zResult.status;
        HandleRequestResult(zResult.webRequestResult);
        retrieveStatusTask?.OnComplete.RemoveListener(OnRetrieveStatusTaskComplete);
        retrieveStatusTask = null;
    }

    public void OnOpenPreferencesTaskComplete(TaskResult zResult)
    {
        openPreferencesTask?.OnComplete.RemoveListener(OnOpenPreferencesTaskComplete);
        if (zResult.success)
        {
            // The player may have changed the choice on the page, so the old status is dropped and
            // fetched again. If a fetch is already running, RetrieveStatus starts no second one.
            status = ePrivacyPermissionStatus.UNKNOWN;
            RetrieveStatus();
        }
        HandleRequestResult(zResult.webRequestResult);
    }

    public void HandleRequestResult(eWebRequestResult? zResult)
    {
        if (zResult == eWebRequestResult.AUTHORISATION_ERROR) AppPrivacyPermissionApiHelper.ClearPlayerCredentials();
        SetNetworkFailure(zResult);
    }

    /// <summary>
    /// Any other result, null included, clears the flag and so ends the longer network wait.
    /// </summary>
    public void SetNetworkFailure(eWebRequestResult? zResult) => hasNetworkError = zResult == eWebRequestResult.NETWORK_ERROR;

    public void HandleAuthorisationError() => AppPrivacyPermissionApiHelper.ClearPlayerCredentials();
}
