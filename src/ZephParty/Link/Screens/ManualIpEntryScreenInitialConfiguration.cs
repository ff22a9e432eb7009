using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The address the manual entry screen starts with: the console connectivity state's current one.</summary>
public class ManualIpEntryScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public string currentIp = "";

    public ManualIpEntryScreenInitialConfiguration()
    {
    }

    public ManualIpEntryScreenInitialConfiguration(string? zCurrentIp) => currentIp = zCurrentIp ?? "";

    public string CurrentIp => currentIp;

    /// <summary>Holding the console connectivity state's current address.</summary>
    public static ManualIpEntryScreenInitialConfiguration FromConnectivityState()
        => new(ZephParty.Core.State.StateManager.Instance?.ConsoleConnectivityState?.Ip);
}
