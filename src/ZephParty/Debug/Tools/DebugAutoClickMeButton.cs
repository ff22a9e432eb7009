using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>Taps its button every frame until the button reports the first tap.</summary>
public class DebugAutoClickMeButton : Component
{
    public GuiSimpleButtonView? button;
    public bool click;

    protected override void Awake() => button?.ButtonClickedEvent.RegisterListener(() => click = false);

    protected override void Start() => TapIfWanted();

    protected override void Update() => TapIfWanted();

    private void TapIfWanted()
    {
        if (click) button?.ExternalOnClick();
    }
}
