/*
 * Turns the fact overlay's two taps into requests. Each tap plays its own sound first; then the
 * scroll tap sets the mode to OPEN, while the confirm tap closes the overlay.
 */
using ZephParty.Core.Hub;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Shell.Sound;

namespace ZephParty.Party.Overlays;

/// <summary>Tapping the scroll opens it; confirming closes the overlay and lets every sound play again.</summary>
public class PartyGameFactOverlayInputHandler : InputHandler
{
    public void HandleEvent(PartyGameFactOverlayOpenFactEvent zE)
    {
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.QUORINDO_SCROLL_CLICK, 0f, 0f, false));
        SystemInterface.ProcessRequest(new PartyGameFactOverlaySetModeRequest(ePartyGameFactMode.OPEN));
    }

    public void HandleEvent(PartyGameFactOverlayCloseOverlayEvent zE)
    {
        SystemInterface.ProcessRequest(new SoundPlayRequest(SoundEvent.eSoundEvent.CONFIRM_BUTTON_CLICKED, 0f, 0f, false));
        SystemInterface.ProcessRequest(new GuiCloseOverlayRequest(eGuiOverlayType.PARTY_GAME_FACT));
        // Lifts the partial mute that PartyGameFactOverlayOpener set along with the overlay;
        // without it the other sounds would stay muted.
        SystemInterface.ProcessRequest(new SoundSetPartialMuteRequest(eSoundSetPartialMuteType.UN_MUTE));
    }
}
