/*
 * Carries one flag beside the screen request, fixed at construction, so that a single HandleEvent
 * call gives the input handler both the screen and its portrait photo controls setting.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks for the look-at-TV holding screen.</summary>
public sealed class LookAtTVHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public bool ShowPortraitPhotoControls { get; }

    public LookAtTVHoldingScreenDirectCommandEventArgs(bool zShowPortraitPhotoControls)
    {
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
