/*
 * Carries whether a power play is selected, but not which one; the handshake hands it to the
 * processor's overload for this type.
 */
namespace ZephParty.PassPlay.ChoosePowerplay;

public sealed class PassPlayChoosePowerplaySetSelectedPowerplayRequest : PassPlayChoosePowerplayScreenRequest
{
    public PassPlayChoosePowerplaySetSelectedPowerplayRequest(bool zIsSelected) => IsSelected = zIsSelected;

    public bool IsSelected { get; set; }

    public override void PerformProcessorHandshake(PassPlayChoosePowerplayScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
