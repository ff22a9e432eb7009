/*
 * Adds a filter test to an item detail; implementers must accept null settings.
 */
namespace ZephParty.Debug.Locpreview;

public interface IFilterableItemDetail : IItemDetail
{
    bool DoesItemPassFilter(PreviewableItem zItem, IItemDetailFilterSettings? zSettings);
}
