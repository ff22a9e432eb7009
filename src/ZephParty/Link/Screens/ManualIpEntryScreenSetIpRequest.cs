/*
 * Carries the typed address, unchecked and possibly null, from the input handler to the screen's
 * controller.
 */
namespace ZephParty.Link.Screens;

public sealed class ManualIpEntryScreenSetIpRequest : ManualIpEntryScreenRequest
{
    public ManualIpEntryScreenSetIpRequest(string? zIp) => Ip = zIp;

    public string? Ip { get; }

    public override void PerformProcessorHandshake(ManualIpEntryScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
