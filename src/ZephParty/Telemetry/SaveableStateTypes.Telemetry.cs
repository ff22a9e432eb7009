using ZephParty.Telemetry;

namespace ZephParty.Core.State;

// The telemetry state file's classes.
public static partial class SaveableStateTypes
{
    private static partial Type[] TelemetryStateTypes() => [typeof(AppTelemetryState)];

    // Written with the class's own name, as the telemetry state file's form has it; the full name these files were
    // once written with is still read.
    private static partial Type[] ShortTaggedTypes() => [typeof(AppTelemetryState)];
}
