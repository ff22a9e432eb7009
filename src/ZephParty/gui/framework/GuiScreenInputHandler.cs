using ZephParty.Core.Hub;

namespace ZephParty.Gui.Framework;

/// <summary>The screen family handler. Here it closes the transition loop: a view's end-of-intro or
/// end-of-outro event becomes the matching end request. The per-screen handlers join it with the screen input
/// dispatch.</summary>
public class GuiScreenInputHandler : InputHandler
{
    public void HandleEvent(GuiScreenFinishedIntroAnimationEventArgs zE) => SystemInterface.ProcessRequest(new GUIEndIntroTransitionRequest());

    public void HandleEvent(GuiScreenFinishedOutroAnimationEventArgs zE) => SystemInterface.ProcessRequest(new GUIEndOutroTransitionRequest(zE.IntroType));
}
