/*
 * Extends the toolkit's scroll view at two points: each scrollbar update also raises
 * OnScrollUpdated once the base has finished, and the calculated bounds respect boundsTopOverride
 * when it is set.
 */
using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>The app's scroll view: tells listeners whenever its content moved and can cap the top of its content.</summary>
public class GuiScrollView : ScrollView
{
    private readonly WrappedEvent scrollUpdated = new();
    public Transform? boundsTopOverride;

    public IListenableEvent OnScrollUpdated => scrollUpdated;

    public override void UpdateScrollbars(bool zRecalculateBounds)
    {
        base.UpdateScrollbars(zRecalculateBounds);
        scrollUpdated.Trigger();
    }

    public override GuiBounds CalculateBounds()
    {
        var b = base.CalculateBounds();
        if (boundsTopOverride == null) return b;
        // A direct child's local Y is already in this view's space; other transforms are converted
        // from world space. The override can only lower the top: with content up to 50, an
        // override at 30 gives 30 and one at 80 leaves 50.
        float top = boundsTopOverride.Parent == Transform
            ? boundsTopOverride.LocalPosition.Y
            : Transform.InverseTransformPoint(boundsTopOverride.Position).Y;
        return new GuiBounds(b.Min, new Vector3(b.Max.X, Math.Min(b.Max.Y, top), b.Max.Z));
    }
}
