namespace ZephParty.Gui.Framework;

/// <summary>A reference to a component, set with the scene.</summary>
public class SelfPopulatingComponentReference<T> : BaseSelfPopulatingComponentReference where T : class
{
    public T? value;
    public bool shouldAutoPopulateFromSelf = true;

    public T? Value => value;

    public bool HasValue => value != null;
}
