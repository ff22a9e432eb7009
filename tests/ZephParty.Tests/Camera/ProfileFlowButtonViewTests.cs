/*
 * Walks one profile step button through its states and checks what can be seen and tapped after
 * each. The order of the SetState calls matters, because the button remembers whether it has been
 * the current step, and ENABLED gives different results before and after that.
 */
using ZephParty.Camera;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Scenes;

namespace ZephParty.Tests.Camera;

public class ProfileFlowButtonViewTests
{
    [Fact]
    public void AStepIsTappableOnlyAfterItHasOnceBeenTheCurrentOne()
    {
        var host = new HeadlessHost();
        var o = new SceneObject("step", host.World);
        var enabled = new SceneObject("enabled", host.World);
        var disabled = new SceneObject("disabled", host.World);
        var button = (ProfileFlowButtonView)o.AddComponent(new ProfileFlowButtonView { enabledSelectedView = enabled, disabledView = disabled });
        // Not yet visited: the enabled view shows, but the button stays toggled and takes no taps.
        button.SetState(ProfileFlowButtonView.eProfileButtonState.ENABLED);
        Assert.Equal((true, false, true), (button.Toggled, button.IsInteractivityEnabled, enabled.ActiveSelf));
        button.SetState(ProfileFlowButtonView.eProfileButtonState.CURRENT_MODE);
        Assert.False(button.Locked);
        // The same state as the first call, now with the opposite result, because CURRENT_MODE
        // came in between.
        button.SetState(ProfileFlowButtonView.eProfileButtonState.ENABLED);
        Assert.Equal((false, true), (button.Toggled, button.IsInteractivityEnabled));
        button.SetState(ProfileFlowButtonView.eProfileButtonState.DISABLED);
        Assert.Equal((false, true, false), (enabled.ActiveSelf, disabled.ActiveSelf, button.IsInteractivityEnabled));

        // With neither view assigned, the button must get through SetState without failing, and
        // its own object ends up inactive.
        var bare = (ProfileFlowButtonView)new SceneObject("bare", host.World).AddComponent(new ProfileFlowButtonView());
        bare.SetState(ProfileFlowButtonView.eProfileButtonState.ENABLED);
        Assert.False(bare.SceneObject.ActiveSelf);
    }
}
