using ZephParty.Core.Hub;

namespace ZephParty.Party;

/// <summary>Asks the console to lock (want) or release an avatar under the phone's request id.</summary>
public sealed class SendRequestAvatarMessageRequest : ConsoleConnectivityRequest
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
