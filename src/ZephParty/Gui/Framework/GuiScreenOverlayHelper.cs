/*
 * Judges, from the overlay type, the coming screen, its configuration and the transition, whether
 * an overlay has to close, may stay or must open; it opens and closes nothing itself. General
 * overlays are answered here, and for the rest the feature parts are asked one after another until
 * one answers. GuiScreenRequestProcessor acts on the answers in its two overlay passes.
 */
namespace ZephParty.Gui.Framework;

/// <summary>For a screen about to be shown, whether each overlay may stay, must go or must appear.</summary>
public static partial class GuiScreenOverlayHelper
{
    public static eGuiScreenOverlaySupportType DoesScreenSupportOverlay(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType,
        GuiScreenInitialConfiguration? zInitialConfiguration, out GuiOverlayInitialConfiguration? zOverlayInitialConfig,
        eGuiScreenTransitionType zTransitionType)
    {
        // Assigned up front because the early return below hands back no configuration, and an out
        // parameter needs a value on that path too.
        zOverlayInitialConfig = null;
        switch (zOverlayType)
        {
            // The screen plays no part for these: PAUSE gives SUPPORTED_IF_OPEN whatever
            // zScreenType is, so the overlay passes neither close nor open it.
            case eGuiOverlayType.FRAMERATE_DISPLAY:
            case eGuiOverlayType.DEBUG_BLOCKER:
            case eGuiOverlayType.INTRO_SLIDES:
            case eGuiOverlayType.DISCONNECTED_POPUP:
            case eGuiOverlayType.UNARY_POPUP:
            case eGuiOverlayType.PAUSE:
            case eGuiOverlayType.CONNECTION_WARNING:
                return eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN;
        }
        // A null answer hands the question on and the first non-null one ends the chain, so a part
        // must return null for overlays it does not own or it hides the later parts. Each call
        // overwrites the out configuration, which therefore comes from the last part asked.
        return ShellOverlaySupport(zOverlayType, zScreenType, zInitialConfiguration, zTransitionType, out zOverlayInitialConfig)
            ?? CameraOverlaySupport(zOverlayType, zScreenType, zInitialConfiguration, zTransitionType, out zOverlayInitialConfig)
            ?? PartyOverlaySupport(zOverlayType, zScreenType, zInitialConfiguration, zTransitionType, out zOverlayInitialConfig)
            ?? PassPlayOverlaySupport(zOverlayType, zScreenType, zInitialConfiguration, zTransitionType, out zOverlayInitialConfig)
            ?? eGuiScreenOverlaySupportType.NOT_SUPPORTED;
    }

    // Each feature answers for its own overlays, and nothing for an overlay it does not own.
    private static partial eGuiScreenOverlaySupportType? ShellOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig);
    private static partial eGuiScreenOverlaySupportType? CameraOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig);
    private static partial eGuiScreenOverlaySupportType? PartyOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig);
    private static partial eGuiScreenOverlaySupportType? PassPlayOverlaySupport(eGuiOverlayType zOverlayType, eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration,
        eGuiScreenTransitionType zTransitionType, out GuiOverlayInitialConfiguration? zOverlayInitialConfig);

    /// <summary>
    /// Any value other than these two counts as unsupported.
    /// </summary>
    public static bool IsSupported(eGuiScreenOverlaySupportType zSupport)
        => zSupport is eGuiScreenOverlaySupportType.SUPPORTED_IF_OPEN or eGuiScreenOverlaySupportType.FORCE_APPEAR;
}
