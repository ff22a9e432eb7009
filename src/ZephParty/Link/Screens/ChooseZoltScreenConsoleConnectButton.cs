using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Link.Screens;

/// <summary>One console of the choose-console list: its name over the app it runs; a tap carries its position.</summary>
public class ChooseZoltScreenConsoleConnectButton : GuiGenericButtonView<ChooseZoltScreenConsoleConnectButtonClickedEventArgs>
{
    public Widget? widget;
    public Label? ZoltName;
    public Label? appRunning;
    /// <summary>Said in place of the app's name when the console runs another game.</summary>
    public SceneObject? otherGameNote;
    public int consoleIdx;

    public int ConsoleIdx => consoleIdx;

    public Widget? Widget => widget;

    /// <summary>Both texts come from the console: plain text, and an Arabic name is laid out right to left.</summary>
    public void SetText(string? zText, string? zRunningText)
    {
        RTLHelper.SetPlainLabelText(zText ?? "", ZoltName);
        RTLHelper.SetPlainLabelText(zRunningText ?? "", appRunning);
    }

    public void ShowOtherGameNote(bool zShown)
    {
        if (otherGameNote != null && otherGameNote.ActiveSelf != zShown) otherGameNote.SetActive(zShown);
        if (appRunning != null && appRunning.SceneObject.ActiveSelf == zShown) appRunning.SceneObject.SetActive(!zShown);
    }

    public void SetConsoleIdx(int zId) => consoleIdx = zId;

    protected override ChooseZoltScreenConsoleConnectButtonClickedEventArgs BuildEventArgs() => new(consoleIdx);
}
