using ZephParty.Core.State;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;
using ZephParty.Shell.Sound;

namespace ZephParty.Debug.Tools;

/// <summary>A button that reloads the streamed audio; the view hides itself as soon as it is made.</summary>
public class DebugAudioReloadToolView : Component
{
    public GuiSimpleButtonView? reloadButton;

    protected override void Awake()
    {
        reloadButton?.ButtonClickedEvent.RegisterListener(() => StateManager.FindHub()?.ProcessRequest(new SoundReloadStreamAudioRequest()));
        SceneObject.SetActive(false);
    }
}
