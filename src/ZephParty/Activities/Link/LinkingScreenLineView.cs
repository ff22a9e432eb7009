using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.Link;

/// <summary>The line from where the drag began to the finger. Only a drag changes it; the link-created animation
/// hides it afterwards.</summary>
public class LinkingScreenLineView : Component
{
    /// <summary>GUI pixels added to the line's length so it reaches under the finger.</summary>
    public const int SPRITE_WIDTH_OFFSET = 25;

    public Widget? sprite;

    public void RefreshView(Vector2 zStartInScreen, Vector2 zEndInScreen, bool zIsDragging)
    {
        if (!zIsDragging || sprite == null) return;
        var c = sprite.Color;
        sprite.Color = new Color(c.r, c.g, c.b, 1f);
        var camera = GuiCamera.FindCameraForLayer(sprite.SceneObject.Layer, World);
        if (camera == null) return;
        var parent = sprite.Transform.Parent;
        var start = camera.ScreenToWorld(zStartInScreen);
        var end = camera.ScreenToWorld(zEndInScreen);
        if (parent != null)
        {
            start = parent.InverseTransformPoint(start);
            end = parent.InverseTransformPoint(end);
        }
        Place(new Vector2(start.X, start.Y), new Vector2(end.X, end.Y));
    }

    /// <summary>From the start point towards the end, in the sprite's parent space.</summary>
    public void Place(Vector2 zStart, Vector2 zEnd)
    {
        if (sprite == null) return;
        var d = zEnd - zStart;
        sprite.Transform.LocalPosition = new Vector3(zStart.X, zStart.Y, 0f);
        sprite.Transform.LocalRotation = EngineMath.Euler(0f, 0f, MathF.Atan2(d.Y, d.X) * (180f / MathF.PI));
        sprite.SetDimensions(MathF.Floor(d.Length() + SPRITE_WIDTH_OFFSET), sprite.Height);
    }
}
