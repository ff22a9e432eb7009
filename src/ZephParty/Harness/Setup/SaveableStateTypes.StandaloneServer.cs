/*
 * Returns, as a new array on each call, the set-up config types that this part adds to
 * SaveableStateTypes.
 */
using ZephParty.Harness.Setup;

namespace ZephParty.Core.State;

// The in-app server set-up files' classes.
public static partial class SaveableStateTypes
{
    private static partial Type[] StandaloneServerStateTypes()
        => [typeof(DebugServerSetupJsonConfig), typeof(DebugConsoleConnectivitySetupViewConfig), typeof(DebugConsoleConnectivityQuestionSetupViewConfig)];
}
