using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell;

/// <summary>A back-button target beside a button that means back or cancel: the back key taps that button while
/// the target's object is active, and the worker then stays silent. Where several targets show at once (a popup
/// over a screen with a back button), only the one drawn on top taps, as a finger would reach only that one.</summary>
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
        if (SceneObject.World?.Input.GetKeyDown(KeyCode.Escape) == true && AndroidBackButtonWorker.IsTopmostTarget(this)) b.ExternalOnClick();
    }

    /// <summary>Makes the back key tap the button while it shows.</summary>
    public static AndroidBackButtonView AddTo(GuiAbstractButtonView zButton)
        => (AndroidBackButtonView)zButton.SceneObject.AddComponent(new AndroidBackButtonView { button = zButton });

    protected override void OnDestroy()
    {
        if (registered) AndroidBackButtonWorker.DeregisterButton(this);
    }
}
