/*
 * Adds no members, so only its type distinguishes such a column.
 */
namespace ZephParty.Debug.LocPreview;

public interface IStringFilterableItemDetail : IFilterableItemDetail
{
}
