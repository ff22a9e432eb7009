namespace ZephParty.Gui.Framework;

/// <summary>One back-stack entry: a screen and the configuration it was shown with.</summary>
public sealed class GUIScreenStateRecording
{
    public readonly eGuiScreenType type;
    public readonly GuiScreenInitialConfiguration? config;

    public GUIScreenStateRecording(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig)
    {
        type = zType;
        config = zConfig;
    }

    public static GUIScreenStateRecording Initial() => new(eGuiScreenType.INITIAL, null);
}
