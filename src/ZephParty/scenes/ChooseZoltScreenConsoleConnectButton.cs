using ZephParty.Engine.Gui;
using ZephParty.Gui.Widgets;
using ZephParty.Link;

namespace ZephParty.Scenes;

/// <summary>One console of the choose-console list: its name over the app it runs; a tap carries its position.</summary>
public class ChooseZoltScreenConsoleConnectButton : GuiGenericButtonView<ChooseZoltScreenConsoleConnectButtonClickedEventArgs>
{
    public Widget? widget;
    public Label? ZoltName;
    public Label? appRunning;
    public int consoleIdx;

    public int ConsoleIdx => consoleIdx;

    public Widget? Widget => widget;

    public void SetText(string? zText, string? zRunningText)
    {
        if (ZoltName != null) ZoltName.Text = zText ?? "";
        if (appRunning != null) appRunning.Text = zRunningText ?? "";
    }

    public void SetConsoleIdx(int zId) => consoleIdx = zId;

    protected override ChooseZoltScreenConsoleConnectButtonClickedEventArgs BuildEventArgs() => new(consoleIdx);
}
