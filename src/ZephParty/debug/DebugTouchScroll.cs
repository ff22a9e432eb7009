namespace ZephParty.Debug;

/// <summary>A debug touch scroller's placeholder; it has no behaviour.</summary>
public class DebugTouchScroll
{
}
