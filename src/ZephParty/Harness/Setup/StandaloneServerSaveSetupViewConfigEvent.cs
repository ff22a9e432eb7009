namespace ZephParty.Harness.Setup;

/// <summary>Stores a set-up as the debug state's in-app game set-up.</summary>
public sealed class StandaloneServerSaveSetupViewConfigEvent : DebugServerUserInputEventArgs
{
    public StandaloneServerSaveSetupViewConfigEvent(DebugConsoleConnectivitySetupViewConfig zConfig) { Config = zConfig; }

    public DebugConsoleConnectivitySetupViewConfig Config { get; }

    public override void PerformInputHandlerHandshake(DebugServerInputHandler zHandler) => zHandler.HandleEvent(this);
}
