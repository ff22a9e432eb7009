namespace ZephParty.Debug.LocPreview;

/// <summary>One named column of the preview's item list.</summary>
public abstract class ItemDetailDefinition : IItemDetail
{
    private readonly string name;

    protected ItemDetailDefinition(string zName) => name = zName;

    public virtual string Name => name;

    public abstract string GetValueFromItemAsString(PreviewableItem zItem);
}
