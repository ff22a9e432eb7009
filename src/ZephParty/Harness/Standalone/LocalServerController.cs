using ZephParty.Engine.Scenes;
using ZephParty.Harness.Setup;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Controller of an in-app server that takes the console's place.</summary>
public abstract class LocalServerController : Component
{
    public abstract void ReceiveMessage(JSONMessage zMessage);

    public abstract void ConfigureNewDebugServer(DebugConsoleConnectivityConfig zConfig);

    public abstract void Connect();
}
