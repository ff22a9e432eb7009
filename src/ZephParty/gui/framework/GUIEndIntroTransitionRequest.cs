namespace ZephParty.Gui.Framework;

/// <summary>The current screen's intro animation has ended.</summary>
public class GUIEndIntroTransitionRequest : GuiScreenRequest
{
    public override void PerformProcessorHandshake(GuiScreenRequestProcessor zProcessor) => zProcessor.ProcessRequest(this);
}
