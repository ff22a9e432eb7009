/*
 * Lets filter settings be compared to detect a change; the other side may be null.
 */
namespace ZephParty.Debug.Locpreview;

public interface IItemDetailFilterSettings
{
    bool IsDifferentTo(IItemDetailFilterSettings? zOther);
}
