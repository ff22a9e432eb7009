namespace ZephParty.Gui.Layout;

/// <summary>A straight list that clones its item view from a template as many times as its owner needs. Views
/// are not recycled one by one: a changed count destroys them all and clones them all anew.</summary>
public class GuiSpawningLayoutList<T> : GuiAutomaticLayoutList where T : GuiLayoutElement
{
    public T? templateToClone;
    private readonly LayoutViewSpawner<T> spawner = new();

    public IReadOnlyList<T> Views => spawner.views;

    public void BuildViewsIfNeeded(int zCount)
    {
        if (zCount != spawner.views.Count) BuildViews(zCount);
    }

    protected void BuildViews(int zCount)
        => spawner.BuildViews(zCount, BuildView, RegisterChildElement, ClearChildElements, OnViewDestroyed);

    protected T? BuildView() => spawner.BuildView(templateToClone, SceneObject, OnViewBuilt);

    protected void EnsureExistingViewsDestroyed() => spawner.DestroyViews(ClearChildElements, OnViewDestroyed);

    protected virtual void OnViewBuilt(T zView)
    {
    }

    protected virtual void OnViewDestroyed(T zView)
    {
    }
}
