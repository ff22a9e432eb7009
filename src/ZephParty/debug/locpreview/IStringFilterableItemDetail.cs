/*
 * Adds no members: only the type tells string-filterable details from other filterable ones.
 */
namespace ZephParty.Debug.Locpreview;

public interface IStringFilterableItemDetail : IFilterableItemDetail
{
}
