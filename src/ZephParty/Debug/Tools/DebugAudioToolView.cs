using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Tools;

/// <summary>The sound browser's frame: its open panel or its minimised form, and only while something shows it
/// (nothing in the app does).</summary>
public class DebugAudioToolView : Component
{
    public static bool Showing;
    public static bool Minimised = true;

    public SceneObject? openPanel;
    public SceneObject? closedPanel;
    public GuiSimpleButtonView? openButton;
    public GuiSimpleButtonView? closeButton;

    protected override void Awake()
    {
        openButton?.ButtonClickedEvent.RegisterListener(() => Minimised = false);
        closeButton?.ButtonClickedEvent.RegisterListener(() => Minimised = true);
    }

    protected override void Update()
    {
        openPanel?.SetActive(Showing && !Minimised);
        closedPanel?.SetActive(Showing && Minimised);
    }
}
