/*
 * Tells the console connectivity input handler to show the blank holding screen and whether
 * portrait photo controls go with it; ClientQuizCommandSchedulerHandler raises it for BLANK.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks for the blank holding screen.</summary>
public sealed class BlankHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public bool ShowPortraitPhotoControls { get; }

    public BlankHoldingScreenDirectCommandEventArgs(bool zShowPortraitPhotoControls)
    {
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
