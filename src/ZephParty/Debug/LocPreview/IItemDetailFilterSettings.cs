/*
 * Lets filter settings be compared with another set, possibly null.
 */
namespace ZephParty.Debug.LocPreview;

public interface IItemDetailFilterSettings
{
    bool IsDifferentTo(IItemDetailFilterSettings? zOther);
}
