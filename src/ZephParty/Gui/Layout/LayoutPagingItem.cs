using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Marks a paging list's item object; it has no behaviour.</summary>
public class LayoutPagingItem : Component
{
}
