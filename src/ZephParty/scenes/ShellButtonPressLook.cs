/*
 * Polls the button on its own object each frame and, when the held state flips, rescales the
 * object and darkens or restores the box.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Scenes;

/// <summary>A held button shows darker and slightly smaller.</summary>
public class ShellButtonPressLook : Component
{
    public const float PRESSED_SCALE = 0.95f, PRESSED_DARKEN = 0.8f;

    public Sprite? box;
    private GuiAbstractButtonView? button;
    private Color upColour;
    private bool wasHeld;

    protected override void Start()
    {
        button = GetComponent<GuiAbstractButtonView>();
        // The box must be assigned by now, because this saved colour is the one put back on
        // release.
        if (box != null) upColour = box.Color;
    }

    protected override void Update()
    {
        // A missing or dead button counts as not held, so the look springs back if the button dies
        // mid-press.
        bool held = button is { IsAlive: true, IsBeingHeldDown: true };
        if (held == wasHeld) return;
        wasHeld = held;
        SceneObject.Transform.LocalScale = held ? new Vector3(PRESSED_SCALE, PRESSED_SCALE, 1f) : Vector3.One;
        if (box != null) box.Color = held ? ShellLook.Darker(upColour, PRESSED_DARKEN) : upColour;
    }
}
