/*
 * Lets a tester pick an overlay on a slider, then open or close it with two buttons that share
 * chosenOverlay. Opening first checks whether the current party state allows that overlay, then
 * builds its sample configuration and sends both through CheatHub. Closing sends only the overlay
 * type and makes no such check.
 */
using ZephParty.Core.Localisation;
using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Link.Screens;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Overlays;
using ZephParty.Shell.IntroSlides;
using ZephParty.Shell.Options;
using ZephParty.Shell.Popups;

namespace ZephParty.Debug.Cheats;

/// <summary>Opens or closes any overlay by hand, with a sample configuration for those that need one.</summary>
public class CheatForceShowOverlays : Component
{
    public eGuiOverlayType chosenOverlay = eGuiOverlayType.PARTY_GAME_FACT;

    protected override void Awake()
    {
        // The slider deals in whole numbers, so the enum is cast on the way in and out; the
        // buttons read the field when pressed and follow the latest choice.
        StaticCheatObject.RegisterEnumSliderCheat(CheatPaths.OVERLAYS_FORCE_OVERLAY, typeof(eGuiOverlayType),
            zV => chosenOverlay = (eGuiOverlayType)zV, () => (int)chosenOverlay, "");
        StaticCheatObject.RegisterForCheat(CheatPaths.OVERLAYS_FORCE_OPEN, Open);
        StaticCheatObject.RegisterForCheat(CheatPaths.OVERLAYS_FORCE_CLOSE, Close);
    }

    public void Open()
    {
        if (!IsFeasible(chosenOverlay)) return;
        CheatHub.Process(new GuiOpenOverlayRequest(chosenOverlay, ConfigurationFor(chosenOverlay)));
    }

    public void Close() => CheatHub.Process(new GuiCloseOverlayRequest(chosenOverlay));

    /// <summary>
    /// The small camera needs a running game and the connection status a session; NONE is refused,
    /// and other types pass.
    /// </summary>
    public static bool IsFeasible(eGuiOverlayType zOverlay) => zOverlay switch
    {
        eGuiOverlayType.NONE => false,
        eGuiOverlayType.SMALL_CAMERA => PartyStateEnquiries.IsInGame(),
        eGuiOverlayType.PARTY_GAME_CONNECTION_STATUS => PartyStateEnquiries.IsInSession(),
        _ => true,
    };

    /// <summary>
    /// Types without a case get null, which Open still sends on as the configuration.
    /// </summary>
    public static GuiOverlayInitialConfiguration? ConfigurationFor(eGuiOverlayType zOverlay)
    {
        switch (zOverlay)
        {
            case eGuiOverlayType.PARTY_GAME_FACT:
                return new PartyGameFactOverlayInitialConfiguration { FactNum = 1 };
            case eGuiOverlayType.CONNECTION_WARNING:
                return ConnectionWarningPopupOverlayInitialConfiguration.Clone(eConnectionWarningPopupType.NO_ZOLT, "WIFISSID");
            case eGuiOverlayType.UNARY_POPUP:
                // The helper supplies both string ids, so the popup shows the text of the
                // only-one-player disconnect.
                DisplayTextHelper.GetStringIdsForDisconnectDisplayMessage(NetworkLibrary.eDisconnectDisplayMessage.OnlyOnePlayer,
                    out var message, out var button);
                return UnaryPopupOverlayInitialConfiguration.BuildDismissPopupConfig(message, button, eUnaryPopupIntent.DISCONNECTION);
            case eGuiOverlayType.BINARY_POPUP:
                return BinaryPopupOverlayInitialConfiguration.BuildDisconnectPopupConfig();
            case eGuiOverlayType.OPTIONS:
                // A clone is passed so that the shared preset itself is not handed to the overlay.
                return OptionsOverlayInitialConfiguration.VanillaIn.Clone();
            case eGuiOverlayType.INTRO_SLIDES:
                return IntroSlidesOverlayInitialConfiguration.FromOptionsMenu.Clone();
            default:
                return null;
        }
    }
}
