namespace ZephParty.Gui.Framework.Requests;

/// <summary>The current screen's intro animation has ended.</summary>
public class GUIEndIntroTransitionRequest : GuiScreenRequest
{
    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
