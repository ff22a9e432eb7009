/*
 * Carries a screen state that already exists, with its intro type and optional configuration, to
 * the screen request processor. The base class first routes it there from the GUI processor, then
 * the handshake here selects the overload for this type.
 */
namespace ZephParty.Gui.Framework.Requests;

/// <summary>Starts a ready-made screen state (a restored one) with its intro.</summary>
public class GUIStartIntroTransitionRequest : GuiScreenRequest
{
    public GUIStartIntroTransitionRequest(TransitioningGuiScreenState zScreenState, eGuiScreenTransitionType zTransitionType,
        GuiScreenInitialConfiguration? zConfig)
    {
        ScreenState = zScreenState;
        TransitionType = zTransitionType;
        Config = zConfig;
    }

    public TransitioningGuiScreenState ScreenState { get; set; }
    public eGuiScreenTransitionType TransitionType { get; set; }
    public GuiScreenInitialConfiguration? Config { get; set; }

    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
