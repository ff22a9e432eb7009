/*
 * Redraws the preview panel from the manager's state on every Update. The buttons only flip static
 * flags, and the next Update turns those flags into visible panels and passes the current
 * definition, items and mode to the area views. The areas are refreshed only while the panel is
 * open, but the live visuals and extra details also follow the preview when it is minimised.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.LocPreview;

/// <summary>The on-screen panel of the localisation preview. Nothing shows it in this build.</summary>
public class DebugLocalisationPreviewTool : Component
{
    /// <summary>
    /// Static, so the three switches are shared and other code, such as the navigation area's list
    /// button, can set them without a reference to the panel.
    /// </summary>
    public static bool Showing;
    public static bool Minimised = true;
    public static bool ListEnabled;

    public SceneObject? openPanel;
    public SceneObject? closedPanel;
    public PreviewToolNavigationAreaView? navigationArea;
    public PreviewToolBootAreaView? bootArea;
    public PreviewableContentAreaView? contentArea;
    public PreviewToolExtraDetailsView? extraDetails;
    public PreviewToolPowerPlayAreaView? powerPlayArea;
    public List<SceneObject> previewLiveVisuals = new();
    public GuiSimpleButtonView? openButton;
    public GuiSimpleButtonView? closeButton;

    protected override void Awake()
    {
        openButton?.ButtonClickedEvent.RegisterListener(() => Minimised = false);
        closeButton?.ButtonClickedEvent.RegisterListener(() => Minimised = true);
    }

    protected override void Update()
    {
        openPanel?.EnsureActive(Showing && !Minimised);
        closedPanel?.EnsureActive(Showing && Minimised);
        if (!Showing) return;
        var manager = DebugLocalisationPreviewManager.Instance;
        bool previewing = manager?.IsPreviewing == true;
        if (!Minimised)
        {
            bootArea?.Refresh(previewing);
            contentArea?.Refresh(previewing && ListEnabled, manager?.GetItemDefinition(), manager?.GetPreviewableItems() ?? new List<PreviewableItem>(), manager?.GetCurrentItem());
            navigationArea?.Refresh(previewing, ListEnabled);
            powerPlayArea?.Refresh(manager?.GetItemDefinition());
        }
        foreach (var visual in previewLiveVisuals) visual?.EnsureActive(previewing);
        if (extraDetails == null) return;
        // Without a manager the mode falls to INVALID, which matches neither position below and
        // hides the details.
        var mode = manager?.GetExtraDetailsDisplayMode() ?? eExtraInfoDisplayMode.INVALID;
        bool showExtra = previewing && mode is eExtraInfoDisplayMode.SHOWING_AT_TOP or eExtraInfoDisplayMode.SHOWING_AT_BOTTOM;
        extraDetails.SceneObject.EnsureActive(showExtra);
        // Refreshed only while visible, after activation.
        if (showExtra) extraDetails.Refresh();
    }
}
