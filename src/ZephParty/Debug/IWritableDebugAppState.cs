/*
 * Gives write access to the debug battery query timer and server setup.
 */
using ZephParty.Harness.Setup;

namespace ZephParty.Debug;

public interface IWritableDebugAppState
{
    float BatteryQueryTimer { get; set; }
    DebugConsoleConnectivitySetupViewConfig StandaloneServerSetupConfig { get; set; }
}
