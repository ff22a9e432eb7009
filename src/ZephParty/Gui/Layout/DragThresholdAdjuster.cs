using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;

namespace ZephParty.Gui.Layout;

/// <summary>Sets the GUI camera's touch drag threshold every frame: the intro slides' own while that overlay is
/// open, the default otherwise.</summary>
public class DragThresholdAdjuster : Component
{
    public const float DEFAULT_DRAG_THRESHOLD = 40f;

    public float introSlidesDragThreshold = DEFAULT_DRAG_THRESHOLD;
    public float defaultDragThreshold = DEFAULT_DRAG_THRESHOLD;
    public GuiCamera? guiCamera;

    protected override void Awake()
    {
        base.Awake();
        guiCamera ??= GetComponent<GuiCamera>();
    }

    protected override void Update()
    {
        guiCamera ??= GetComponent<GuiCamera>();
        if (guiCamera == null) return;
        bool slidesOpen = GuiController.TryCurrentAppGuiState()?.OverlayStateContainer.IsOverlayOpen(eGuiOverlayType.INTRO_SLIDES) ?? false;
        guiCamera.TouchDragThreshold = slidesOpen ? introSlidesDragThreshold : defaultDragThreshold;
    }
}
