/*
 * Darkens and shrinks the sprite on its own object while pressed, then restores the colour that
 * OnPress(true) saved, so a press must come before its release.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Raylib.Gui;

/// <summary>Gallery button look: darker and slightly smaller while pressed.</summary>
public sealed class GalleryPressTint : Component, IGuiPressHandler
{
    private Color color;

    public void OnPress(bool zPressed)
    {
        var s = GetComponent<Sprite>();
        if (s == null) return;
        if (zPressed)
        {
            color = s.Color;
            // The factor's alpha of 1 leaves the sprite's transparency alone.
            s.Color = color * new Color(0.75f, 0.75f, 0.75f, 1f);
            Transform.LocalScale = new System.Numerics.Vector3(0.95f, 0.95f, 1f);
        }
        else
        {
            s.Color = color;
            Transform.LocalScale = System.Numerics.Vector3.One;
        }
    }
}
