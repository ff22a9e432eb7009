using ZephParty.Engine.Scenes;
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

/// <summary>Takes the phone's message objects for an in-app server.</summary>
public abstract class LocalServerMessageReceiver : Component
{
    public abstract void ReceiveMessage(JSONMessage zMessage);
}
