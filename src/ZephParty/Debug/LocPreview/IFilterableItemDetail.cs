/*
 * Adds to a column a test of one item against optional settings.
 */
namespace ZephParty.Debug.LocPreview;

public interface IFilterableItemDetail : IItemDetail
{
    bool DoesItemPassFilter(PreviewableItem zItem, IItemDetailFilterSettings? zSettings);
}
