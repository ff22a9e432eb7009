using ZephParty.Core.Hub;

namespace ZephParty.Link;

/// <summary>Seam: hands a text (such as the console's address) to the console link feature.</summary>
public sealed class ConsoleConnectivitySendInformationStringRequest : ConsoleConnectivityRequest
{
    public enum eType
    {
        NONE = 0,
        IP_ADDRESS = 1,
    }

    public ConsoleConnectivitySendInformationStringRequest(eType zType, string zInformation)
    {
        Type = zType;
        Information = zInformation;
    }

    public eType Type { get; }
    public string Information { get; }

    public override void PerformProcessorHandshake(ConsoleConnectivityRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
