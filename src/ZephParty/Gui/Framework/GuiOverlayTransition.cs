using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;

namespace ZephParty.Gui.Framework;

/// <summary>One authored intro or outro animation of an overlay view: the sequence on the same object.</summary>
public class GuiOverlayTransition : Component
{
    public eTransitionType transitionType = eTransitionType.IN;
    public eGuiOverlayTransitionType overlayTransitionType = eGuiOverlayTransitionType.STANDARD_VANILLA;
    public Sequence? sequence;

    public eTransitionType TransitionType => transitionType;

    public eGuiOverlayTransitionType OverlayTransitionType => overlayTransitionType;

    public Sequence? Sequence
    {
        get
        {
            if (sequence is not { IsAlive: true }) sequence = GetComponent<Sequence>();
            return sequence;
        }
    }

    protected override void Awake() => sequence ??= GetComponent<Sequence>();
}
