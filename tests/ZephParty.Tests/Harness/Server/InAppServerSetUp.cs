using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using ZephParty.Harness.Standalone;
using ZephParty.Link;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Harness.Server;

/// <summary>An in-app server built in code in the app's own scene, and the phone's connect to it.</summary>
internal static class InAppServerSetUp
{
    /// <summary>A server whose modules each hold the one activity given, in order.</summary>
    public static StandalonePartyGameServer AddServer(this AppRun zApp, params (eStandaloneModuleType Type, StandaloneActivity Activity)[] zModules)
    {
        var server = new SceneObject("Server", zApp.World).AddComponent<StandalonePartyGameServer>();
        foreach (var (type, activity) in zModules)
        {
            var module = new SceneObject(type.ToString(), zApp.World);
            module.SetParent(server.SceneObject, false);
            module.AddComponent(new StandaloneActivityModule { moduleType = type });
            var child = new SceneObject("activity", zApp.World);
            child.SetParent(module, false);
            child.AddComponent(activity);
        }
        return server;
    }

    /// <summary>The phone's link set to the in-app server, configured and connected.</summary>
    public static void ConnectToInAppServer(this AppRun zApp, DebugConsoleConnectivityConfig zConfig)
    {
        zApp.State.ConsoleConnectivityState.activeServer = DebugConsoleConnectivityState.GameServer.STANDALONE_SERVER;
        zApp.Hub.ProcessRequest(new ConsoleConnectivityDebugConfigRequest(zConfig));
        zApp.Hub.ProcessRequest(new ConsoleConnectivityActionRequest(ConsoleConnectivityActionRequest.eType.CONNECT_DEBUG_SERVER, DebugConsoleConnectionState.eStartedConnection.NONE));
    }
}
