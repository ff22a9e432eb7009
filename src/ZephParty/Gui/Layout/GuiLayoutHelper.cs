using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Measurements of panels for layouts.</summary>
public static class GuiLayoutHelper
{
    /// <summary>The panel's world rectangle; empty without a panel.</summary>
    public static Rect MeasurePanelRect(Panel? zPanel)
    {
        if (zPanel == null) return Rect.Zero;
        var local = zPanel.LocalCorners;
        var m = zPanel.Transform.LocalToWorldMatrix;
        var bl = Vector3.Transform(local[0], m);
        var tr = Vector3.Transform(local[2], m);
        return new Rect(bl.X, bl.Y, MathF.Abs(tr.X - bl.X), MathF.Abs(tr.Y - bl.Y));
    }

    /// <summary>The panel's width in the space of a transform; 0 without a panel.</summary>
    public static float MeasureScreenWidth(Panel? zFullScreenPanel, Transform? zRelativeTo)
    {
        if (zFullScreenPanel == null) return 0f;
        var sides = zFullScreenPanel.GetSides(zRelativeTo);
        return sides[2].X - sides[0].X;
    }
}
