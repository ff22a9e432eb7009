using ZephParty.Link.Screens;

namespace ZephParty.Core.Hub;

// The console link's screens: the manual address entry, and the search for a console.
public partial class GUIRequestProcessor
{
    private readonly ManualIpEntryScreenRequestProcessor manualIpEntryScreenRequestProcessor = new();

    partial void PassOnLinkReference(IRequestProcessorControllerProvider zRequestProcessorInterface)
    {
        manualIpEntryScreenRequestProcessor.SetSystemInterfaceReference(zRequestProcessorInterface);
    }

    public void ProcessRequest(ManualIpEntryScreenRequest zR) => zR.PerformProcessorHandshake(manualIpEntryScreenRequestProcessor);

    /// <summary>A search for a console makes the console the active game server.</summary>
    public void ProcessRequest(ZephParty.Link.GUIFindGameRequest zR)
    {
        var state = ZephParty.Core.State.StateManager.Instance?.ConsoleConnectivityState;
        if (state != null) state.activeServer = ZephParty.Link.DebugConsoleConnectivityState.GameServer.ZOLT_SERVER;
    }
}
