/*
 * Carries the boolean a filter asks for; null or another settings type counts as different.
 */
namespace ZephParty.Debug.LocPreview;

public class BooleanFilterSettings : IItemDetailFilterSettings
{
    public bool filterValue;

    public BooleanFilterSettings(bool zFilterValue = false) => filterValue = zFilterValue;

    public bool IsDifferentTo(IItemDetailFilterSettings? zOther)
        => zOther is not BooleanFilterSettings other || other.filterValue != filterValue;
}
