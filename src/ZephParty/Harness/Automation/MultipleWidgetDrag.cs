using System.Numerics;

namespace ZephParty.Harness.Automation;

/// <summary>A widget a drag may start or end on.</summary>
public class MultipleWidgetDrag : WidgetTouchOption
{
    public Vector2 endPosition = Vector2.Zero;
}
