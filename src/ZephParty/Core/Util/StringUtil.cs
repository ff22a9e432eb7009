using ZephParty.Core.Logging;

namespace ZephParty.Core.Util;

/// <summary>Index-range splitting and integer parsing without substrings, for per-datagram address checks.</summary>
public static class StringUtil
{
    /// <summary>An inclusive index range of a source string; empty when the end lies before the start.</summary>
    public sealed class StringSplit
    {
        public int startIndex;
        public int endIndex;

        public StringSplit() { }

        public StringSplit(int zStartIndex, int zEndIndex)
        {
            startIndex = zStartIndex;
            endIndex = zEndIndex;
        }
    }

    /// <summary>Splits at every zCompare into the caller's slots, reusing their records. Returns the number of
    /// parts found, which may exceed the slots: the last slot then spans to the end of the source.</summary>
    public static int SplitInPlace(List<StringSplit?> zListRef, string zSourceString, char zCompare)
    {
        Dbg.Assert(zListRef.Count > 0);
        int slot = 0;
        var current = zListRef[0] ??= new StringSplit();
        current.startIndex = 0;
        int parts = 1;
        for (int i = 0; i < zSourceString.Length; i++)
        {
            if (zSourceString[i] != zCompare) continue;
            current.endIndex = i - 1;
            parts++;
            if (slot + 1 < zListRef.Count)
            {
                slot++;
                current = zListRef[slot] ??= new StringSplit();
                current.startIndex = i + 1;
            }
        }
        current.endIndex = zSourceString.Length - 1;
        return parts;
    }

    /// <summary>A list with one slot per character of the source, filled by <see cref="SplitInPlace"/>. The empty
    /// string has no slot to fill and gives an empty list.</summary>
    public static List<StringSplit?> Split(string zSourceString, char zCompare)
    {
        var list = new List<StringSplit?>(zSourceString.Length);
        for (int i = 0; i < zSourceString.Length; i++) list.Add(null);
        if (list.Count > 0) SplitInPlace(list, zSourceString, zCompare);
        return list;
    }

    public static int ParseToInt(string zSourceString, StringSplit zSplit)
        => ParseToInt(zSourceString, zSplit.startIndex, zSplit.endIndex);

    /// <summary>The decimal value of the characters first to last inclusive: 0 for an empty range, -1 when any of
    /// them is not a digit or the value does not fit in 32 bits (so "4294967297" can never pass as 1).</summary>
    public static int ParseToInt(string zSourceString, int zFirstIndex, int zLastIndex)
    {
        long value = 0;
        for (int i = zFirstIndex; i <= zLastIndex; i++)
        {
            if ((uint)i >= (uint)zSourceString.Length) return -1;
            char c = zSourceString[i];
            if (c < '0' || c > '9') return -1;
            value = value * 10 + ToInt(c);
            if (value > int.MaxValue) return -1;
        }
        return (int)value;
    }

    public static int ToInt(char zChar) => zChar - '0';

    public static int Pow(int zValue, int zPower)
    {
        int result = 1;
        for (int i = 0; i < zPower; i++) result *= zValue;
        return result;
    }
}
