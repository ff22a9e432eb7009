using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Harness.Setup;

/// <summary>A pop-up panel of choices; a click on its full-size blocker hides it and changes nothing.</summary>
public class DebugServerSetupChoicesArea : Component
{
    public GuiSimpleButtonView? blockerDismiss;

    public bool IsActive => SceneObject.ActiveSelf;

    protected override void Start()
    {
        base.Start();
        blockerDismiss?.ButtonClickedEvent.RegisterListener(Deactivate);
    }

    protected override void OnDestroy()
    {
        blockerDismiss?.ButtonClickedEvent.RemoveListener(Deactivate);
        base.OnDestroy();
    }

    public void Activate() => SceneObject.SetActive(true);

    public void Deactivate() => SceneObject.SetActive(false);
}
