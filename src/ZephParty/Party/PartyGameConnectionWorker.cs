using ZephParty.Core.Hub;
using ZephParty.Core.State;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Party.Overlays;
using ZephParty.Shell.Options;

namespace ZephParty.Party;

/// <summary>Keeps the party connection status overlay open exactly while the session's link is BAD and no
/// full-screen options menu covers the screen. It keeps no state: each frame it compares the overlay container
/// with what is wanted, so an overlay opened or closed by other means is put right on the next frame. Raises its
/// events on <see cref="ConnectionInputEvent"/>, where the hub listens.</summary>
public class PartyGameConnectionWorker : Component
{
    private readonly WrappedEvent<PartyGameConnectionEventArgs> connectionInputEvent = new();

    public IListenableEvent<PartyGameConnectionEventArgs> ConnectionInputEvent => connectionInputEvent;

    protected override void Update() => ManageOverlay();

    /// <summary>One frame's comparison; at most one event.</summary>
    public void ManageOverlay()
    {
        var overlays = StateManager.Instance?.AppState?.GuiState?.OverlayStateContainer;
        if (overlays == null) return;
        bool open = overlays.IsOverlayOpen(eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS);
        bool allowed = true;
        if (overlays.IsOverlayOpen(eGuiOverlayType.OPTIONS))
            allowed = overlays.GetOverlayState(eGuiOverlayType.OPTIONS) is OptionsOverlayState { Mode: OptionsOverlayState.eMode.TOP_BAR_ONLY };
        var session = PartyStateObtainer.ObtainSessionState(false);
        var status = session?.ConnectionState.Status ?? ePartyGameConnectionStatus.NONE;
        bool show = session != null && allowed && status == ePartyGameConnectionStatus.BAD;
        if (show && !open) connectionInputEvent.Trigger(new PartyGameManageConnectionOverlayEvent(status, true));
        else if (open && !show) connectionInputEvent.Trigger(new PartyGameManageConnectionOverlayEvent(status, false));
    }
}
