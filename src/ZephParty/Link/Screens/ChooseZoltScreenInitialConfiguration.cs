using ZephParty.Core.State;
using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The consoles the choose-console screen lists: a copy taken when built, so later discovery results do not move the list.</summary>
public class ChooseZoltScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public readonly IReadOnlyList<AvailableConsole> consoles;

    public ChooseZoltScreenInitialConfiguration(IEnumerable<AvailableConsole>? zConsoles)
        => consoles = (zConsoles ?? Array.Empty<AvailableConsole>()).ToList().AsReadOnly();

    /// <summary>Every discovered console.</summary>
    public static ChooseZoltScreenInitialConfiguration ShowAll()
        => new(StateManager.Instance?.ConsoleConnectivityState?.AvailableConsoles);

    /// <summary>Only the consoles running this app.</summary>
    public static ChooseZoltScreenInitialConfiguration ShowOnlyQOR()
        => new(StateManager.Instance?.ConsoleConnectivityState?.RunningAppConsoles);
}
