namespace ZephParty.Debug.Tools;

/// <summary>A debug list view's placeholder; it has no behaviour.</summary>
public class DebugScrollingListView
{
}
