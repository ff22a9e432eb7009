namespace ZephParty.Core.Util;

public static class EnumExtensions
{
    /// <summary>The value zIndexOffset places further along the enumeration's values in ascending order, the
    /// position wrapped into the list.</summary>
    public static T GetRelative<T>(this T zThisValue, int zIndexOffset) where T : struct, Enum
    {
        if (zIndexOffset == 0) return zThisValue;
        var values = ListUtil.GetFromEnum<T>();
        int at = values.IndexOf(zThisValue);
        return values[ListUtil.WrapIndex(at + zIndexOffset, values.Count)];
    }

    /// <summary>The hook through which a switch reports an enumeration value it does not handle.</summary>
    public static void LogUnhandledError<T>(this T zValue) where T : struct, Enum { }
}
