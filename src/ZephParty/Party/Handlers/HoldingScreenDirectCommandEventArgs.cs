using ZephParty.Core.Hub;
using ZephParty.Party.Messages;

namespace ZephParty.Party.Handlers;

/// <summary>The console asks for a holding screen with a message: display text, or a localisation string id when <see cref="TextIsStringId"/>.</summary>
public sealed class HoldingScreenDirectCommandEventArgs : DirectCommandEventArgs
{
    public string HoldingScreenText { get; }
    public bool TextIsStringId { get; }
    public NetworkLibrary.eHoldingScreenType HoldingScreenType { get; }

    public HoldingScreenDirectCommandEventArgs(string zHoldingScreenText, bool zTextIsStringId, NetworkLibrary.eHoldingScreenType zHoldingScreenType)
    {
        HoldingScreenText = zHoldingScreenText;
        TextIsStringId = zTextIsStringId;
        HoldingScreenType = zHoldingScreenType;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
