using ZephParty.Core.App;

namespace ZephParty.Core.Hub;

/// <summary>Family handler of <see cref="AppEvent"/>: each life-cycle event becomes one app request.</summary>
public class AppInputHandler : InputHandler
{
    public void HandleEvent(StartAppEvent zE) => SystemInterface.ProcessRequest(new StartAppRequest(zE.InitialScreenType));

    public void HandleEvent(PauseAppEvent zE) => SystemInterface.ProcessRequest(new PauseAppRequest());

    public void HandleEvent(ResumeAppEvent zE) => SystemInterface.ProcessRequest(new ResumeAppRequest());

    public void HandleEvent(QuitAppEvent zE) => SystemInterface.ProcessRequest(new ForceQuitAppRequest());
}
