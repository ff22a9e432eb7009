using ZephParty.Core.Infrastructure;

namespace ZephParty.Gui.Layout;

/// <summary>An item of a paging list: its widget's height sizes the page, and the list shows or hides it.</summary>
public class LayoutPagingElement : WidgetLayoutElement
{
    public virtual float ItemHeight => Widget?.Height ?? 0;

    public virtual void RefreshView(bool zIsActive) => SceneObject.EnsureActive(zIsActive);
}
