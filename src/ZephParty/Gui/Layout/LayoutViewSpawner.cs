using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>The spawning that the spawning list, grid and radial list share: clones of a template under the
/// layout's own object, all destroyed and made anew whenever the wanted number changes.</summary>
internal sealed class LayoutViewSpawner<T> where T : GuiLayoutElement
{
    public readonly List<T> views = new();

    /// <summary>Destroys the old views and clones <paramref name="zCount"/> new ones, stopping at the first clone that
    /// cannot be made.</summary>
    public void BuildViews(int zCount, Func<T?> zBuildView, Action<T> zRegister, Action zClear, Action<T> zOnDestroyed)
    {
        DestroyViews(zClear, zOnDestroyed);
        for (int i = 0; i < zCount; i++)
        {
            var v = zBuildView();
            if (v == null) return;
            views.Add(v);
            zRegister(v);
        }
    }

    public void DestroyViews(Action zClear, Action<T> zOnDestroyed)
    {
        zClear();
        foreach (var v in views)
        {
            v.SceneObject.Destroy();
            zOnDestroyed(v);
        }
        views.Clear();
    }

    /// <summary>Clones the template under <paramref name="zParent"/> and tells the owner; none when there is no
    /// template or the clone lacks the item component.</summary>
    public T? BuildView(T? zTemplate, SceneObject zParent, Action<T> zOnBuilt)
    {
        var view = CloneTemplate(zTemplate, zParent);
        if (view != null) zOnBuilt(view);
        return view;
    }

    private static T? CloneTemplate(T? zTemplate, SceneObject zParent)
    {
        if (zTemplate == null || !zTemplate.IsAlive) return null;
        var clone = zTemplate.SceneObject.InstantiateClone(zParent);
        // A template kept switched off in the scene must not hide its clones.
        clone.EnsureActive(true);
        var view = clone.GetComponent<T>();
        if (view == null) clone.Destroy();
        return view;
    }
}
