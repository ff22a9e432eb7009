namespace ZephParty.Engine.Gui;

/// <summary>What a scroll view does after the finger lifts.</summary>
public enum DragEffect
{
    None = 0,
    Momentum = 1,
    MomentumAndSpring = 2,
}
