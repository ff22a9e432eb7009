using System.Globalization;

namespace ZephParty.Core.Util;

/// <summary>A date and time as written, with its own string forms. The fields are not validated.</summary>
public sealed class SimpleDateTime
{
    private int day;
    private int month;
    private int year;
    private int hour;
    private int minute;
    private int second;

    public SimpleDateTime() { }

    public SimpleDateTime(DateTime zDateTime)
        : this(zDateTime.Year, zDateTime.Month, zDateTime.Day, zDateTime.Hour, zDateTime.Minute, zDateTime.Second) { }

    public SimpleDateTime(int zYear, int zMonth, int zDay, int zHour, int zMinute, int zSecond)
    {
        year = zYear;
        month = zMonth;
        day = zDay;
        hour = zHour;
        minute = zMinute;
        second = zSecond;
    }

    public int Day => day;
    public int Month => month;
    public int Year => year;
    public int Hour => hour;
    public int Minute => minute;
    public int Second => second;

    public static SimpleDateTime Now => new(DateTime.Now);

    public static SimpleDateTime Zero => new(2001, 1, 1, 1, 1, 1);

    /// <summary>The date-time value of the fields; none gives 2001-01-01 01:01:01. Fields that name no real date
    /// (an empty record's zeros, a 31st of February) fall back the same way instead of failing.</summary>
    public static DateTime AsDateTime(SimpleDateTime? zDateTime)
    {
        var fallback = new DateTime(2001, 1, 1, 1, 1, 1);
        if (zDateTime == null) return fallback;
        try
        {
            return new DateTime(zDateTime.year, zDateTime.month, zDateTime.day, zDateTime.hour, zDateTime.minute, zDateTime.second);
        }
        catch (ArgumentOutOfRangeException)
        {
            return fallback;
        }
    }

    public static int Sort(SimpleDateTime? zA, SimpleDateTime? zB) => AsDateTime(zA).CompareTo(AsDateTime(zB));

    public static int Compare(SimpleDateTime? zA, SimpleDateTime? zB)
    {
        if (zA == null) return -1;
        if (zB == null) return 1;
        return Sort(zA, zB);
    }

    public static TimeSpan operator -(SimpleDateTime zA, SimpleDateTime zB) => AsDateTime(zA) - AsDateTime(zB);

    public static string ConvertToString(SimpleDateTime zDateTime)
        => FormatIntToString(zDateTime.day) + ", " + FormatIntToString(zDateTime.month) + ", "
           + FormatIntToString(zDateTime.year) + ". " + FormatIntToString(zDateTime.hour) + ":"
           + FormatIntToString(zDateTime.minute);

    public static string ConvertToStringCustomSeparator(SimpleDateTime zDateTime, string zDateSeparator, string zTimeSeparator)
        => zDateTime.day + zDateSeparator + zDateTime.month + zDateSeparator + zDateTime.year + " "
           + zDateTime.hour + zTimeSeparator + zDateTime.minute;

    /// <summary>A leading "0" for 1 to 9 only.</summary>
    public static string FormatIntToString(int zDigit)
    {
        string text = zDigit.ToString(CultureInfo.InvariantCulture);
        return zDigit >= 1 && zDigit <= 9 ? "0" + text : text;
    }

    /// <summary>An ordering key with years of 365 days and months of 30, not a real time.</summary>
    public static long TotalSeconds(SimpleDateTime zDateTime)
        => zDateTime.year * 31536000L + zDateTime.month * 2592000L + zDateTime.day * 86400L
           + zDateTime.hour * 3600L + zDateTime.minute * 60L + zDateTime.second;
}
