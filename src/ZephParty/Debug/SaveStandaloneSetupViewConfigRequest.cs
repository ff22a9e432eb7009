using ZephParty.Core.Hub;
using ZephParty.Harness.Setup;

namespace ZephParty.Debug;

/// <summary>Keeps a set-up as the debug state's in-app game set-up.</summary>
public sealed class SaveStandaloneSetupViewConfigRequest : DebugRequest
{
    public SaveStandaloneSetupViewConfigRequest(DebugConsoleConnectivitySetupViewConfig zConfig) { Config = zConfig; }

    public DebugConsoleConnectivitySetupViewConfig Config { get; set; }

    public override void PerformProcessorHandshake(DebugRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
