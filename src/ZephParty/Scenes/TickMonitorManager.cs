/*
 * Gathers the tick monitors of the party game, pass-and-play, hints, intro slides and privacy
 * permission into the one array the manager gets.
 */
using ZephParty.Activities.Hints;
using ZephParty.Party;
using ZephParty.Party.Overlays;
using ZephParty.PassPlay;
using ZephParty.Shell.IntroSlides;
using ZephParty.Telemetry;

namespace ZephParty.Core.App;

// The app's tick monitors, in their fixed order.
public partial class TickMonitorManager
{
    /// <summary>
    /// Every call builds a new array of new monitors, so nothing an instance holds carries over
    /// from an earlier call.
    /// </summary>
    private static partial TickMonitor[] CreateMonitors() =>
    [
        new PartyGameSetupStageTickMonitor(),
        new PartyActivityTickMontior(),
        new PartyGamePlayerColorOverlayVisibilityMonitor(),
        new PartyQuestionActivityTickMonitor(),
        new PartyGameStartStageTickMonitor(),
        new PassPlayGameTickMonitor(),
        new TutorialHintsOverlayVisibilityMonitor(),
        new IntroSlidesOverlayHintTickMonitor(),
        new PrivacyPermissionTickMonitor(),
    ];
}
