using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Gui.Looks;

/// <summary>Gives its button the packaged press profile once it starts: with a box, the button eases smaller and a
/// shade darkens the box while it is held (<see cref="ShellLook.AddPressLook"/>); without one it only eases
/// smaller, over the size of its collider.</summary>
public class ShellButtonPressLook : Component
{
    public Sprite? box;

    protected override void Start()
    {
        if (GetComponent<ButtonInteractionView>() is { } existing && existing.TargetObjectManager.targetObjectList.Count > 0) return;
        if (box != null)
        {
            ShellLook.AddPressLook(SceneObject, box);
            return;
        }
        var size = GetComponent<BoxCollider>()?.Size;
        if (size == null) return;
        // An empty widget gives the body its size and draws nothing.
        var sizeWidget = ShellLook.Child(SceneObject, "PressSize").AddComponent<Widget>();
        sizeWidget.SetDimensions(size.Value.X, size.Value.Y);
        var view = SceneObject.AddComponent<ButtonInteractionView>();
        view.TargetObjectManager.CreateTargetObject(ShellLook.PRESS_BODY_TARGET, SceneObject, "body").SetWidget(sizeWidget);
    }
}
