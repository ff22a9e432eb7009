/*
 * Derives from the direct command event, not straight from the connectivity event, and carries one
 * flag fixed at construction. The flag says whether portrait photo controls are to show; the
 * handshake passes it on.
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks for the waiting-for-new-joiners holding screen.</summary>
public sealed class WaitForPlayersHoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public bool ShowPortraitPhotoControls { get; }

    public WaitForPlayersHoldingScreenDirectCommandEventArgs(bool zShowPortraitPhotoControls)
    {
        ShowPortraitPhotoControls = zShowPortraitPhotoControls;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
