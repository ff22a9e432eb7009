using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Hands a text to the console link: the console's address or name, the player's name, a failure text.</summary>
public sealed class ConsoleConnectivitySendInformationStringRequest : ConsoleConnectivityRequest
{
    public enum eType
    {
        IP_ADDRESS = 1,
        SEND_PLAYER_NAME = 2,
        SERVER_NAME = 3,
        CONNECTION_FAILED = 4,
    }

    public ConsoleConnectivitySendInformationStringRequest(eType zType, string zInformation)
    {
        Type = zType;
        Information = zInformation ?? "";
    }

    public eType Type { get; }
    public string Information { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
