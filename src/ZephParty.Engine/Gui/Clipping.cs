namespace ZephParty.Engine.Gui;

public enum Clipping
{
    None,
    /// <summary>Widgets outside the clip region are cut off (the region's edges are hard on this renderer).</summary>
    SoftClip,
    /// <summary>The region constrains scrolling but nothing is cut off.</summary>
    ConstrainButDontClip,
}
