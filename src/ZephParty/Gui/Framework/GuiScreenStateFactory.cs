using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Framework;

/// <summary>Turns a screen type and an optional configuration into a fresh screen state; one row per screen.
/// States are never cached: every call builds a new one.</summary>
public static partial class GuiScreenStateFactory
{
    public static GuiScreenState? Build(eGuiScreenType zScreenType) => Build(zScreenType, null);

    /// <summary>Whether the type has a row, without building anything.</summary>
    public static bool HasRow(eGuiScreenType zScreenType)
        => zScreenType != eGuiScreenType.NONE && zScreenType != eGuiScreenType.LOADING && Enum.IsDefined(zScreenType);

    /// <summary>NONE, LOADING and unknown values have no row; each screen's feature builds its state in its own folder.</summary>
    public static GuiScreenState? Build(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration)
        => BuildShellScreen(zScreenType, zInitialConfiguration)
            ?? BuildLinkScreen(zScreenType, zInitialConfiguration)
            ?? BuildCameraScreen(zScreenType, zInitialConfiguration)
            ?? BuildActivitiesScreen(zScreenType, zInitialConfiguration)
            ?? BuildHarnessScreen(zScreenType, zInitialConfiguration)
            ?? BuildPartyScreen(zScreenType, zInitialConfiguration)
            ?? BuildPassPlayScreen(zScreenType, zInitialConfiguration)
            ?? BuildDebugScreen(zScreenType, zInitialConfiguration);

    // Each feature builds its own screens' states, and nothing for a type it does not own.
    private static partial GuiScreenState? BuildShellScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);
    private static partial GuiScreenState? BuildLinkScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);
    private static partial GuiScreenState? BuildCameraScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);
    private static partial GuiScreenState? BuildActivitiesScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);
    private static partial GuiScreenState? BuildHarnessScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);
    private static partial GuiScreenState? BuildPartyScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);
    private static partial GuiScreenState? BuildPassPlayScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);
    private static partial GuiScreenState? BuildDebugScreen(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zInitialConfiguration);

    /// <summary>A screen whose state copies fields from its configuration gets the class's defaults, with a log
    /// line, when the request carried none or one of another class: a caller's slip must not crash the GUI.</summary>
    private static T Required<T>(eGuiScreenType zScreenType, GuiScreenInitialConfiguration? zConfig) where T : GuiScreenInitialConfiguration, new()
    {
        if (zConfig is T typed) return typed;
        string given = zConfig == null ? "none" : zConfig.GetType().Name;
        EngineLog.LogWarning($"Screen {zScreenType} needs a {typeof(T).Name} but was given {given}; using the default configuration");
        return new T();
    }
}
