/*
 * Feeds the generic preview label with the category definition and the category's own text.
 */
namespace ZephParty.Debug.LocPreview;

public class CategoryLocalisationPreviewLabel : LocalisationPreviewLabel<PreviewableCategory>
{
    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.Category;

    public override string GetPreviewStringFromItem(PreviewableCategory zItem) => zItem.Text;
}
