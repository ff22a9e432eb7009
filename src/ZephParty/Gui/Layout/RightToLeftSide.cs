using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Layout;

/// <summary>
/// Puts an object on the other side of its parent while the texts are written right to left: its x (or a sliding
/// panel's shown and hidden x) as built stands for left-to-right, and is mirrored for Arabic. Read every frame, so
/// a change of language moves it at once, and an object put back where it was built while mirrored (a button's press
/// look restores the place it took before the mirror) goes back to its mirrored side before it is drawn.
/// </summary>
public class RightToLeftSide : Component
{
    public SlidingPanelView? slidingPanel;

    private bool captured;
    private bool mirrored;
    private float x, shownX, hiddenX;

    public bool IsMirrored => mirrored;

    protected override void Start() => Apply();

    protected override void Update() => Apply();

    protected override void LateUpdate() => Apply();

    public void Apply()
    {
        if (!captured)
        {
            captured = true;
            x = SceneObject.Transform.LocalPosition.X;
            if (slidingPanel != null)
            {
                shownX = slidingPanel.shownPosition.X;
                hiddenX = slidingPanel.hiddenPosition.X;
            }
        }
        bool rtl = LocalisationManager.Instance?.CurrentLocaleRequiresRTL ?? false;
        if (rtl == mirrored)
        {
            var at = SceneObject.Transform.LocalPosition;
            if (mirrored && slidingPanel == null && x != 0f && MathF.Abs(at.X - x) < 0.5f)
                SceneObject.Transform.LocalPosition = at with { X = -x };
            return;
        }
        mirrored = rtl;
        float k = rtl ? -1f : 1f;
        if (slidingPanel != null)
        {
            // The panel's own slide places it; only the ends of the slide change side.
            slidingPanel.shownPosition = slidingPanel.shownPosition with { X = shownX * k };
            slidingPanel.hiddenPosition = slidingPanel.hiddenPosition with { X = hiddenX * k };
            var t = slidingPanel.target;
            if (t != null) t.LocalPosition = t.LocalPosition with { X = -t.LocalPosition.X };
            return;
        }
        var p = SceneObject.Transform.LocalPosition;
        SceneObject.Transform.LocalPosition = new Vector3(x * k, p.Y, p.Z);
    }
}
