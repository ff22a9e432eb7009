namespace ZephParty.Harness.Setup;

/// <summary>Connects to the configured in-app server; raised right after the configuration event.</summary>
public sealed class DebugServerSetupConnectEventArgs : DebugServerUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(DebugServerInputHandler zHandler) => zHandler.HandleEvent(this);
}
