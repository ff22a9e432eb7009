using ZephParty.Party.Screens;

namespace ZephParty.Party.Requests;

/// <summary>Records now (real time since start-up) as the continue button's last arrival.</summary>
public class ContinueButtonUpdateLastArrivedTimeRequest : PartyContinueScreenRequest
{
    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
