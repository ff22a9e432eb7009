using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell;

/// <summary>A back-button target beside a button that means back or cancel: the back key taps that button while
/// the target's object is active, and the worker then stays silent.</summary>
public class AndroidBackButtonView : Component
{
    public GuiAbstractButtonView? button;
    public bool buttonEnabled = true;
    public bool registered;

    public bool IsInteractive => buttonEnabled && SceneObject.ActiveInHierarchy;

    public void RefreshView(bool zShouldBeEnabled) => buttonEnabled = zShouldBeEnabled;

    protected override void Start()
    {
        var worker = AndroidBackButtonWorker.Instance;
        if (worker == null) return;
        worker.RegisterButton(this);
        registered = true;
    }

    protected override void Update()
    {
        if (!buttonEnabled || button is not { IsAlive: true } b) return;
        if (SceneObject.World?.Input.GetKeyDown(KeyCode.Escape) == true) b.ExternalOnClick();
    }

    protected override void OnDestroy()
    {
        if (registered) AndroidBackButtonWorker.DeregisterButton(this);
    }
}
