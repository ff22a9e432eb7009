namespace ZephParty.Engine.Gui;

/// <summary>One side of a widget anchored to another object: the side sits at <see cref="Relative"/> (0 = the
/// target's left/bottom side, 1 = its right/top side) plus <see cref="Absolute"/> GUI units.</summary>
public sealed class AnchorPoint
{
    public AnchorPoint(float zRelative) { Relative = zRelative; }

    public Scenes.Transform? Target { get; set; }
    public float Relative { get; set; }
    public int Absolute { get; set; }

    public void Set(Scenes.Transform? zTarget, float zRelative, int zAbsolute)
    {
        Target = zTarget;
        Relative = zRelative;
        Absolute = zAbsolute;
    }
}
