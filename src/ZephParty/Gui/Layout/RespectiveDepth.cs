/*
 * Compares the target's depth with the last one applied, on enable and twice per frame, and writes
 * the widget's depth only when they differ or on enable.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Keeps a widget drawn at a fixed depth offset from another, following the other's depth changes.</summary>
public class RespectiveDepth : Component
{
    public Widget? target;
    public int depthOffset;
    public Widget? thisWidget;
    public int currentTargetDepth;

    protected override void OnEnable()
    {
        base.OnEnable();
        Apply();
    }

    protected override void Update() => ApplyIfTargetMoved();

    protected override void LateUpdate() => ApplyIfTargetMoved();

    private void ApplyIfTargetMoved()
    {
        // Only the target's depth is compared, so a new depthOffset shows at the next depth change
        // or enable.
        if (target != null && target.Depth != currentTargetDepth) Apply();
    }

    private void Apply()
    {
        if (target == null) return;
        currentTargetDepth = target.Depth;
        if (thisWidget != null) thisWidget.Depth = currentTargetDepth + depthOffset;
    }
}
