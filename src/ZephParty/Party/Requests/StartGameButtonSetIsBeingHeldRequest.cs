/*
 * Carries the start button's held flag to the continue screen's processor; the input handler sends
 * true on touch and false on release.
 */
using ZephParty.Party.Screens;

namespace ZephParty.Party.Requests;

public class StartGameButtonSetIsBeingHeldRequest : PartyContinueScreenRequest
{
    public StartGameButtonSetIsBeingHeldRequest(bool zIsBeingHeld) => IsBeingHeld = zIsBeingHeld;

    public bool IsBeingHeld { get; }

    public override void PerformProcessorHandshake(PartyContinueScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
