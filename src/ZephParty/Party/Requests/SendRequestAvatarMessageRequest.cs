using ZephParty.Core.Hub;

namespace ZephParty.Party.Requests;

/// <summary>Asks the console to lock (Want) or release an avatar for this player, under a request id. Declared
/// ahead of the outgoing message requests, which the avatar lock needs.</summary>
public class SendRequestAvatarMessageRequest : ConsoleConnectivityRequest
{
    public SendRequestAvatarMessageRequest(string zAvatarID, bool zWant, string zRequestID)
    {
        AvatarID = zAvatarID;
        Want = zWant;
        RequestID = zRequestID;
    }

    public string AvatarID { get; }

    public bool Want { get; }

    public string RequestID { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
