using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Layout;

/// <summary>Switches its own object on and off on request.</summary>
public class ActivatableView : Component
{
    public virtual void Activate() => SceneObject.EnsureActive(true);

    public virtual void Deactivate() => SceneObject.EnsureActive(false);
}
