using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Framework;

/// <summary>Builds the state of an overlay type; nothing for NONE or a type it does not know. Each overlay's
/// feature builds its state in its own folder.</summary>
public static partial class GuiOverlayStateFactory
{
    public static GuiOverlayState? Build(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig)
        => BuildShellOverlay(zOverlayType, zInitialConfig) ?? BuildCameraOverlay(zOverlayType, zInitialConfig)
            ?? BuildPartyOverlay(zOverlayType, zInitialConfig) ?? BuildLinkOverlay(zOverlayType, zInitialConfig)
            ?? BuildDebugOverlay(zOverlayType, zInitialConfig) ?? BuildPassPlayOverlay(zOverlayType, zInitialConfig);

    // Each feature builds its own overlays' states, and nothing for a type it does not own.
    private static partial GuiOverlayState? BuildShellOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig);
    private static partial GuiOverlayState? BuildCameraOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig);
    private static partial GuiOverlayState? BuildPartyOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig);
    private static partial GuiOverlayState? BuildLinkOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig);
    private static partial GuiOverlayState? BuildDebugOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig);
    private static partial GuiOverlayState? BuildPassPlayOverlay(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zInitialConfig);

    /// <summary>States that copy fields from their configuration get the class's defaults, with a log line, when
    /// the caller gave none or one of another class.</summary>
    private static T Required<T>(eGuiOverlayType zOverlayType, GuiOverlayInitialConfiguration? zConfig) where T : GuiOverlayInitialConfiguration, new()
    {
        if (zConfig is T typed) return typed;
        string given = zConfig == null ? "none" : zConfig.GetType().Name;
        EngineLog.LogWarning($"Overlay {zOverlayType} needs a {typeof(T).Name} but was given {given}; using the default configuration");
        return new T();
    }
}
