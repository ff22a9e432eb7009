using ZephParty.Core.State;

namespace ZephParty.Camera;

/// <summary>Made by the hub when the scene is created; its constructor touches no state.</summary>
public class AppImageContainerController
{
    /// <summary>Records the id of the portrait being replaced, so a later replacement can remove it.</summary>
    public void SetOutgoingPlayerPortrait(string zTextureId)
    {
        var state = StateManager.Instance?.AppState.WritableAppImageContainerState;
        if (state != null) state.OutgoingPlayerPortrait.TextureId = zTextureId;
    }
}
