namespace ZephParty.Gui.Framework.Requests;

/// <summary>The current screen's outro animation has ended. The intro that follows is read from the leaving
/// state; <see cref="IntroType"/> travels for information only.</summary>
public class GUIEndOutroTransitionRequest : GuiScreenRequest
{
    public GUIEndOutroTransitionRequest(eGuiScreenTransitionType zIntroType)
    {
        IntroType = zIntroType;
    }

    public eGuiScreenTransitionType IntroType { get; set; }

    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
