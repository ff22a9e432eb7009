namespace ZephParty.Debug.Tools;

/// <summary>A debug touch scroller's placeholder; it has no behaviour.</summary>
public class DebugTouchScroll
{
}
