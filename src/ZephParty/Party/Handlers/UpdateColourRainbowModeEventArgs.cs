/*
 * Carries a single flag, fixed at construction, to the input handler. False is reported as an
 * event too, so a handler must read the flag and not take arrival as "on".
 */
using ZephParty.Core.Hub;

namespace ZephParty.Party.Handlers;

/// <summary>Whether the console's colour message asked for rainbow colours.</summary>
public sealed class UpdateColourRainbowModeEventArgs : ConsoleConnectivityEventArgs
{
    public bool IsInRainbowMode { get; }

    public UpdateColourRainbowModeEventArgs(bool zIsInRainbowMode)
    {
        IsInRainbowMode = zIsInRainbowMode;
    }

    public override void PerformInputHandlerHandshake(ConsoleConnectivityInputHandler zEventProcessor) => zEventProcessor.HandleEvent(this);
}
