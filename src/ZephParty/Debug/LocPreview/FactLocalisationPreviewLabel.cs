/*
 * Previews a fact by giving the base label the localised text of the current item.
 */
namespace ZephParty.Debug.LocPreview;

public class FactLocalisationPreviewLabel : LocalisationPreviewLabel<PreviewableFact>
{
    public override PreviewableItemDefinition GetItemDefinition() => PreviewableItemDefinitions.Fact;

    public override string GetPreviewStringFromItem(PreviewableFact zItem) => zItem.GetLocalisedText();
}
