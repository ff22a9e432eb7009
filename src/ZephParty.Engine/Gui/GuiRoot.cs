using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Gui;

/// <summary>
/// Top of a GUI: lays its children out in a virtual width of <see cref="ManualWidth"/> units (the height follows the
/// screen's aspect) and scales them so that the GUI camera's view (2 world units high) shows exactly that area.
/// </summary>
public sealed class GuiRoot : Component
{
    private static readonly List<GuiRoot> roots = new();
    private int manualWidth = 2048;
    private int lastScreenWidth = -1, lastScreenHeight = -1, lastManualWidth = -1;
    [NonSerialized] private List<Widget>? widgetScratch;

    public static IReadOnlyList<GuiRoot> List => roots;

    /// <summary>Width of the GUI in GUI units.</summary>
    public int ManualWidth
    {
        get => manualWidth;
        set => manualWidth = Math.Max(1, value);
    }

    public float ActiveWidth => manualWidth;

    /// <summary>Height of the GUI in GUI units for the current screen.</summary>
    public float ActiveHeight => GuiScreen.Width <= 0 ? manualWidth : manualWidth * (float)GuiScreen.Height / GuiScreen.Width;

    /// <summary>GUI units per screen pixel.</summary>
    public float PixelSizeAdjustment => GuiScreen.Width <= 0 ? 1f : (float)manualWidth / GuiScreen.Width;

    /// <summary>Screen pixels per GUI unit.</summary>
    public float PixelsPerUnit => 1f / PixelSizeAdjustment;

    protected internal override void Awake() => UpdateScale(false);

    protected internal override void OnEnable() { if (!roots.Contains(this)) roots.Add(this); }

    protected internal override void OnDisable() => roots.Remove(this);

    protected internal override void Update() => UpdateScale(false);

    /// <summary>Applies the scale for the current screen; with anchors, also moves every anchored widget below.</summary>
    public void UpdateScale(bool zUpdateAnchors = true)
    {
        bool changed = GuiScreen.Width != lastScreenWidth || GuiScreen.Height != lastScreenHeight || manualWidth != lastManualWidth;
        if (changed)
        {
            float s = 2f / MathF.Max(1f, ActiveHeight);
            Transform.LocalScale = new Vector3(s, s, s);
            lastScreenWidth = GuiScreen.Width;
            lastScreenHeight = GuiScreen.Height;
            lastManualWidth = manualWidth;
            // Text is drawn from an atlas at the pixel size it appears at, which just changed.
            foreach (var label in SceneObject.GetComponentsInChildren<Label>()) label.MarkAsChanged();
        }
        if (zUpdateAnchors || changed)
        {
            // Runs every frame: the widgets go into a kept list; a nested call (an anchor update that rescales)
            // takes a fresh one rather than refilling the list being walked.
            var widgets = widgetScratch ?? new List<Widget>();
            widgetScratch = null;
            try
            {
                SceneObject.GetComponentsInChildren(widgets);
                foreach (var w in widgets)
                    if (w.IsAnchored) w.UpdateAnchors();
            }
            finally
            {
                widgets.Clear();
                widgetScratch = widgets;
            }
        }
    }

    /// <summary>The root above an object, or none.</summary>
    public static GuiRoot? FindFor(SceneObject zObject) => zObject.GetComponentInParent<GuiRoot>(true);
}
