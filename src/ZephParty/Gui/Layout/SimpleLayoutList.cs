namespace ZephParty.Gui.Layout;

/// <summary>A list of its own direct children: each child's first layout element, in order, registered when the
/// component is created.</summary>
public class SimpleLayoutList : GuiAutomaticLayoutList
{
    protected override void Awake()
    {
        base.Awake();
        var t = CachedTransform;
        for (int i = 0; i < t.ChildCount; i++)
        {
            var element = t.GetChild(i).SceneObject.GetComponent<GuiLayoutElement>();
            if (element != null) RegisterChildElement(element);
        }
    }
}
