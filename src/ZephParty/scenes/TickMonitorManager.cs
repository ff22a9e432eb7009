/*
 * Owns the tick monitors and drives them in array order. Start and focus calls reach every
 * monitor, while the per-frame pass asks each one whether it should run and then calls either its
 * Run or its NotRunning. The caller's request processor is handed through on each call and is not
 * stored here.
 */
using ZephParty.Activities.Hints;
using ZephParty.Core.Hub;
using ZephParty.Party;
using ZephParty.Passplay;
using ZephParty.Shell;
using ZephParty.Telemetry;

namespace ZephParty.Core.App;

/// <summary>The nine tick monitors in their fixed order. A monitor's requests are carried out before the next
/// monitor is asked, so later monitors see what earlier ones changed in the same frame.</summary>
public class TickMonitorManager
{
    private readonly TickMonitor[] monitors;

    public TickMonitorManager()
    {
        // Position in this array sets the order for starting, focus changes and running alike.
        monitors = new TickMonitor[]
        {
            new PartyGameSetupStageTickMonitor(),
            new PartyActivityTickMontior(),
            new PartyGamePlayerColorOverlayVisibilityMonitor(),
            new PartyQuestionActivityTickMonitor(),
            new PartyGameStartStageTickMonitor(),
            new PassPlayGameTickMonitor(),
            new TutorialHintsOverlayVisibilityMonitor(),
            new IntroSlidesOverlayHintTickMonitor(),
            new PrivacyPermissionTickMonitor(),
        };
    }

    public IReadOnlyList<TickMonitor> Monitors => monitors;

    public void OnStart(IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        for (int i = 0; i < monitors.Length; i++) monitors[i].OnStart(zRequestProcessor);
    }

    public void OnFocus(bool zFocus, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        for (int i = 0; i < monitors.Length; i++) monitors[i].OnFocus(zFocus, zRequestProcessor);
    }

    public void RunAll(float zDeltaTime, float zCurrentTime, IInputHandlerEventProcessorProvider zRequestProcessor)
    {
        for (int i = 0; i < monitors.Length; i++)
        {
            var m = monitors[i];
            // ShouldRun is read only when the monitor's turn comes, so an earlier monitor's
            // changes can still switch it on or off in this pass.
            if (m.ShouldRun) m.Run(zDeltaTime, zCurrentTime, zRequestProcessor);
            else m.NotRunning();
        }
    }
}
