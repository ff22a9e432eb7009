using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Widgets;

namespace ZephParty.Link.Screens;

/// <summary>One console of the choose-console list: its name over the app it runs; a tap carries its position.</summary>
public class ChooseZoltScreenConsoleConnectButton : GuiGenericButtonView<ChooseZoltScreenConsoleConnectButtonClickedEventArgs>
{
    public Widget? widget;
    public Label? ZoltName;
    public Label? appRunning;
    public int consoleIdx;

    public int ConsoleIdx => consoleIdx;

    public Widget? Widget => widget;

    /// <summary>Both texts come from the console: plain text, and an Arabic name is laid out right to left.</summary>
    public void SetText(string? zText, string? zRunningText)
    {
        RTLHelper.SetPlainLabelText(zText ?? "", ZoltName);
        RTLHelper.SetPlainLabelText(zRunningText ?? "", appRunning);
    }

    public void SetConsoleIdx(int zId) => consoleIdx = zId;

    protected override ChooseZoltScreenConsoleConnectButtonClickedEventArgs BuildEventArgs() => new(consoleIdx);
}
