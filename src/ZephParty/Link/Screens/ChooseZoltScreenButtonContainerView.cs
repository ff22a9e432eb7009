using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.Link.Screens;

/// <summary>
/// The scrolling column of console buttons, one per console, cloned from a template. The buttons are rebuilt only
/// when the list differs in length or, at some position, in address or name.
/// </summary>
public class ChooseZoltScreenButtonContainerView : Component
{
    public sealed class ConsoleIdentifier
    {
        public ConsoleIdentifier(AvailableConsole zConsole, int zIndex)
        {
            console = zConsole;
            index = zIndex;
        }

        public readonly AvailableConsole console;
        public readonly int index;
        public ChooseZoltScreenConsoleConnectButton? button;

        /// <summary>The running app is not compared: a console changing its game keeps its button.</summary>
        public bool IsTheSame(ConsoleIdentifier zOther) => IsTheSame(zOther.console, zOther.index);

        public bool IsTheSame(AvailableConsole zConsole, int zIndex)
            => index == zIndex && console.IPAddress == zConsole.IPAddress && console.ConsoleName == zConsole.ConsoleName;
    }

    private readonly WrappedEvent<GuiUserInputEventArgs> connectButtonClickedEvent = new();

    public ChooseZoltScreenConsoleConnectButton? buttonTemplate;
    public ScrollView? scrollView;

    private List<ConsoleIdentifier>? connectButtons;
    private readonly List<ChooseZoltScreenConsoleConnectButton> buttonWidgets = new();

    public IListenableEvent<GuiUserInputEventArgs> ConnectButtonClickedEvent => connectButtonClickedEvent;

    public int NumConsoles => connectButtons?.Count ?? 0;

    public IReadOnlyList<ChooseZoltScreenConsoleConnectButton> Buttons => buttonWidgets;

    protected override void Start() => buttonTemplate?.SceneObject.SetActive(false);

    public void BeforeFirstRefresh() => ClearButtons();

    public void RefreshView(IReadOnlyList<AvailableConsole> zConsoles)
    {
        // Every frame: the list is built only when the consoles differ from the buttons'.
        if (IsShowing(zConsoles)) return;
        var list = BuildList(zConsoles);
        ClearButtons();
        connectButtons = list;
        foreach (var identifier in list) CreateConsoleButton(identifier);
        ResetScroll();
    }

    public static List<ConsoleIdentifier> BuildList(IReadOnlyList<AvailableConsole> zConsoles)
    {
        var list = new List<ConsoleIdentifier>(zConsoles.Count);
        for (int i = 0; i < zConsoles.Count; i++) list.Add(new ConsoleIdentifier(zConsoles[i], i));
        return list;
    }

    /// <summary>Whether the buttons stand for these consoles, as <see cref="ShouldRefreshList"/> judges, without
    /// building a list.</summary>
    private bool IsShowing(IReadOnlyList<AvailableConsole> zConsoles)
    {
        if (connectButtons == null || connectButtons.Count != zConsoles.Count) return false;
        for (int i = 0; i < zConsoles.Count; i++)
            if (!connectButtons[i].IsTheSame(zConsoles[i], i)) return false;
        return true;
    }

    public static bool ShouldRefreshList(List<ConsoleIdentifier>? zFirst, List<ConsoleIdentifier> zSecond)
    {
        if (zFirst == null || zFirst.Count != zSecond.Count) return true;
        for (int i = 0; i < zFirst.Count; i++)
            if (!zFirst[i].IsTheSame(zSecond[i])) return true;
        return false;
    }

    public void CreateConsoleButton(ConsoleIdentifier zIdentifier)
    {
        var button = CloneConnectButton();
        if (button == null) return;
        zIdentifier.button = button;
        button.SetConsoleIdx(zIdentifier.index);
        button.SetText(zIdentifier.console.ConsoleName, zIdentifier.console.RunningApp);
        button.ShowOtherGameNote(IsRunningAnotherGame(zIdentifier.console));
    }

    /// <summary>A console that says what it runs, and runs something this app cannot join.</summary>
    public static bool IsRunningAnotherGame(AvailableConsole zConsole)
        => !string.IsNullOrEmpty(zConsole.RunningApp) && ConsoleConnectivityDataSingleton.Instance != null
           && !ConsoleConnectivityDataSingleton.IsRunningApp(zConsole.RunningApp);

    /// <summary>A clone of the template, placed below the buttons made so far in this rebuild.</summary>
    public ChooseZoltScreenConsoleConnectButton? CloneConnectButton()
    {
        if (buttonTemplate == null) return null;
        var copy = buttonTemplate.SceneObject.Clone(SceneObject, "ConsoleButton" + buttonWidgets.Count);
        copy.SetActive(true);
        var button = copy.GetComponent<ChooseZoltScreenConsoleConnectButton>()!;
        button.ButtonClickedEvent.RegisterListener(connectButtonClickedEvent.Trigger);
        var start = buttonTemplate.SceneObject.Transform.LocalPosition;
        float height = buttonTemplate.Widget?.Height ?? 0f;
        copy.Transform.LocalPosition = new Vector3(start.X, -(height * buttonWidgets.Count), start.Z);
        buttonWidgets.Add(button);
        return button;
    }

    public void ClearButtons()
    {
        foreach (var button in buttonWidgets)
            if (button.IsAlive) button.SceneObject.Destroy();
        buttonWidgets.Clear();
        connectButtons?.Clear();
    }

    public void ResetScroll() => scrollView?.ResetPosition();
}
