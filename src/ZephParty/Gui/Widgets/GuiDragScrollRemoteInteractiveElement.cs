/*
 * Answers both block questions, same-frame and other-element, with one check on the blocking
 * object: whether it carries this component with multi-touch allowed.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>The remote element of a drag-scroll area; two multi-touch areas never block each other.</summary>
public class GuiDragScrollRemoteInteractiveElement : GuiRemoteInteractiveElement
{
    public bool allowMultiTouch;

    public bool AllowMultiTouch => allowMultiTouch;

    public override bool ShouldIgnoreSameFrameSiblingBlock(SceneObject zBlockingObjectInteractedWithThisFrame)
        => IsMultiTouchDragScroll(zBlockingObjectInteractedWithThisFrame);

    public override bool ShouldIgnoreOtherElementBlock(SceneObject zBlockingObject) => IsMultiTouchDragScroll(zBlockingObject);

    /// <summary>
    /// The flag read is the blocking object's own; an object without the component fails the
    /// pattern too and gives false.
    /// </summary>
    private static bool IsMultiTouchDragScroll(SceneObject zObject)
        => zObject.GetComponent<GuiDragScrollRemoteInteractiveElement>() is { allowMultiTouch: true };
}
