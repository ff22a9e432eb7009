using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.State;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Makes, starts and feeds the in-app game server.</summary>
public class StandaloneServerController : LocalServerController
{
    public StandalonePartyGameServer? serverTemplate;
    public StandaloneServerMessageSender? sender;
    public StandalonePartyGameServerSingleton? parent;
    public StandalonePartyGameServer? standaloneServer;

    public override void ConfigureNewDebugServer(DebugConsoleConnectivityConfig zConfig)
    {
        standaloneServer = EngineWorld.Current?.FindFirst<StandalonePartyGameServer>();
        if (standaloneServer == null)
        {
            // The front is made with the first game, so it exists only once an in-app server has been asked for.
            parent ??= StandalonePartyGameServerSingleton.Instance ?? SceneObject.AddComponent<StandalonePartyGameServerSingleton>();
            var under = parent.SceneObject;
            standaloneServer = serverTemplate != null
                ? serverTemplate.SceneObject.InstantiateClone<StandalonePartyGameServer>(under)
                : NewServer(under);
        }
        if (standaloneServer == null)
        {
            Dbg.LogError("StandaloneServerController: the server template has no server; no in-app game");
            return;
        }
        standaloneServer.SceneObject.SetActive(true);
        StateManager.Instance?.CreateStandalonePartyGameServerState();
        standaloneServer.Initialise(zConfig, sender);
    }

    public const string PLACEHOLDER_PERSON_RESOURCE = "StandaloneServer/PlaceholderPerson";

    private static StandalonePartyGameServer NewServer(SceneObject zParent)
    {
        var obj = new SceneObject("StandalonePartyGameServer", zParent.World);
        obj.SetParent(zParent, false);
        // Without a template from the scene, the modules come from the packaged data file.
        StandaloneModuleTemplates.LoadPackaged(obj);
        var server = obj.AddComponent<StandalonePartyGameServer>();
        server.placeholderPersonImage = PackagedTextures.Load(PLACEHOLDER_PERSON_RESOURCE);
        // Without the silhouette the made-up portraits are plain two-colour squares.
        if (server.placeholderPersonImage == null) Dbg.LogWarning("StandaloneServerController: no " + PLACEHOLDER_PERSON_RESOURCE + " image; made-up portraits have no silhouette");
        return server;
    }

    public override void Connect() => standaloneServer?.CreateNewActivity();

    public override void ReceiveMessage(JSONMessage zMessage) => standaloneServer?.ReceiveMessage(zMessage);
}
