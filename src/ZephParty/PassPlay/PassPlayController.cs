using ZephParty.Core.State;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay.FinalPhoto;

namespace ZephParty.PassPlay;

/// <summary>Made by the hub when the scene is created; owns the session and game controllers and touches no state
/// until a request asks it to.</summary>
public class PassPlayController
{
    private readonly PassPlaySessionController sessionController = new();
    private readonly PassPlayGameController gameController = new();
    private readonly PassPlayFinalPhotoScreenController finalPhotoController = new(GuiController.CurrentAppGuiState);

    public PassPlaySessionController Session => sessionController;

    public PassPlayGameController Game => gameController;

    /// <summary>Takes the ids of the winner and loser photos as the camera stores them.</summary>
    public PassPlayFinalPhotoScreenController FinalPhotoController => finalPhotoController;

    public PassPlaySessionStateContainer SessionContainer => StateManager.Instance!.AppState.PassPlay;

    public IWritablePassPlaySessionStateContainer WritableSessionContainer => StateManager.Instance!.AppState.WritablePassPlaySessionContainer;

    /// <summary>A new session at the intro replaces any session.</summary>
    public void CreateSessionState() => WritableSessionContainer.Session = new PassPlaySessionState();

    public void RecordSessionStarted() => CreateSessionState();

    /// <summary>The session is dropped with its whole tree.</summary>
    public void ClearSessionState() => WritableSessionContainer.Session = null;

    public void RecordSessionEnded() => ClearSessionState();
}
