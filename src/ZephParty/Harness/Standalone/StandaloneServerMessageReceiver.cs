/*
 * Hands each incoming message to the in-app server's controller, or drops it when none is set.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Harness.Standalone;

public class StandaloneServerMessageReceiver : LocalServerMessageReceiver
{
    public StandaloneServerController? controller;

    public override void ReceiveMessage(JSONMessage zMessage) => controller?.ReceiveMessage(zMessage);
}
