/*
 * Turns the bytes of a TrueType font into numbers for text layout, in font units. Parse is the way
 * in: the constructor it calls walks the table directory, reads the vertical metrics and settles
 * on one cmap subtable. A caller then maps a code point with GetGlyphIndex and hands the result to
 * GetAdvance. Both read the kept byte array on each call, so its contents must not change while
 * the instance is in use.
 */
using System.Buffers.Binary;

namespace ZephParty.Engine.Gui;

/// <summary>
/// Reads what text layout needs from a TrueType file: units per em, ascender, descender, line gap and the advance
/// of each character (through its cmap). No rasterising: that is the drawing backend's job.
/// </summary>
public sealed class TrueTypeMetrics
{
    private readonly byte[] data;
    private readonly int hmtx;
    private readonly int numHMetrics;
    private readonly int cmapSubtable = -1;
    private readonly int cmapFormat;

    private TrueTypeMetrics(byte[] zData)
    {
        data = zData;
        int numTables = U16(4);
        // -1 marks a table not found; the local hmtx hides the field until it is copied below.
        int head = -1, hhea = -1, hmtx = -1, cmap = -1;
        for (int i = 0; i < numTables; i++)
        {
            // A 12-byte header comes before 16-byte records, each with its tag at 0 and table
            // offset at 8: record 2 starts at 44, its offset at 52.
            int rec = 12 + 16 * i;
            string tag = System.Text.Encoding.ASCII.GetString(zData, rec, 4);
            int offset = (int)U32(rec + 8);
            switch (tag)
            {
                case "head": head = offset; break;
                case "hhea": hhea = offset; break;
                case "hmtx": hmtx = offset; break;
                case "cmap": cmap = offset; break;
            }
        }
        if (head < 0 || hhea < 0 || hmtx < 0 || cmap < 0) throw new InvalidDataException("Font lacks a head, hhea, hmtx or cmap table");
        UnitsPerEm = U16(head + 18);
        if (UnitsPerEm == 0) throw new InvalidDataException("Font has 0 units per em");
        Ascender = I16(hhea + 4);
        Descender = I16(hhea + 6);
        LineGap = I16(hhea + 8);
        numHMetrics = U16(hhea + 34);
        this.hmtx = hmtx;
        int count = U16(cmap + 2);
        int best = -1, bestFormat = 0, bestScore = -1;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = U16(rec), encoding = U16(rec + 2);
            int sub = cmap + (int)U32(rec + 4);
            int format = U16(sub);
            // Format 12 outranks format 4 because it reaches past U+FFFF. Unsupported subtables
            // score -1, which cannot beat the starting score, and a tie keeps the earlier one.
            int score = (platform, encoding, format) switch
            {
                (3, 10, 12) => 4,
                (0, _, 12) => 3,
                (3, 1, 4) => 2,
                (0, _, 4) => 1,
                _ => -1,
            };
            if (score > bestScore) { bestScore = score; best = sub; bestFormat = format; }
        }
        if (best < 0) throw new InvalidDataException("Font has no Unicode character map");
        cmapSubtable = best;
        cmapFormat = bestFormat;
    }

    public int UnitsPerEm { get; }
    public int Ascender { get; }
    public int Descender { get; }
    public int LineGap { get; }

    public static TrueTypeMetrics Parse(byte[] zData)
    {
        ArgumentNullException.ThrowIfNull(zData);
        // Reads beyond the array throw range exceptions, turned here into the exception used for
        // other unusable fonts.
        try { return new TrueTypeMetrics(zData); }
        catch (ArgumentOutOfRangeException e) { throw new InvalidDataException("Font file is truncated", e); }
        catch (IndexOutOfRangeException e) { throw new InvalidDataException("Font file is truncated", e); }
    }

    /// <summary>The glyph of a code point; 0 (the missing glyph) when the font has none.</summary>
    public int GetGlyphIndex(int zCodepoint)
    {
        if (zCodepoint < 0) return 0;
        int t = cmapSubtable;
        if (cmapFormat == 12)
        {
            // Binary search over 12-byte groups (start, end, first glyph), which must be in
            // ascending order. A group 65 to 90 with first glyph 36 maps 67 to 38.
            long groups = U32(t + 12);
            long lo = 0, hi = groups - 1;
            while (lo <= hi)
            {
                long mid = (lo + hi) / 2;
                int g = t + 16 + (int)mid * 12;
                long start = U32(g), end = U32(g + 4);
                if (zCodepoint < start) hi = mid - 1;
                else if (zCodepoint > end) lo = mid + 1;
                else return (int)(U32(g + 8) + (zCodepoint - start));
            }
            return 0;
        }
        if (zCodepoint > 0xFFFF) return 0;
        int segX2 = U16(t + 6);
        // Four parallel arrays of segX2 bytes each; the extra 2 skips a padding word after the
        // ends. With three segments, starts lie at t + 22.
        int ends = t + 14, starts = ends + segX2 + 2, deltas = starts + segX2, ranges = deltas + segX2;
        int segs = segX2 / 2;
        int l = 0, h = segs - 1;
        while (l <= h)
        {
            int m = (l + h) / 2;
            int end = U16(ends + m * 2);
            int start = U16(starts + m * 2);
            if (zCodepoint > end) l = m + 1;
            else if (zCodepoint < start) h = m - 1;
            else
            {
                int delta = I16(deltas + m * 2);
                int rangeOffset = U16(ranges + m * 2);
                // The mask wraps the sum to 16 bits, as the delta may be negative: 65 with delta
                // -29 gives 36.
                if (rangeOffset == 0) return (zCodepoint + delta) & 0xFFFF;
                // The range offset counts from its own slot in the ranges array, not from the
                // table's start.
                int glyphAt = ranges + m * 2 + rangeOffset + (zCodepoint - start) * 2;
                int glyph = U16(glyphAt);
                return glyph == 0 ? 0 : (glyph + delta) & 0xFFFF;
            }
        }
        return 0;
    }

    /// <summary>Advance width of a glyph in font units.</summary>
    public int GetAdvance(int zGlyph)
    {
        // Glyphs past the last entry share its advance: with 3 entries, glyph 10 reads entry 2.
        int i = Math.Min(zGlyph, numHMetrics - 1);
        if (i < 0) return 0;
        return U16(hmtx + i * 4);
    }

    private int U16(int zAt) => BinaryPrimitives.ReadUInt16BigEndian(data.AsSpan(zAt, 2));
    private int I16(int zAt) => BinaryPrimitives.ReadInt16BigEndian(data.AsSpan(zAt, 2));
    /// <summary>
    /// Returned as long so that values above int.MaxValue stay positive in comparisons.
    /// </summary>
    private long U32(int zAt) => BinaryPrimitives.ReadUInt32BigEndian(data.AsSpan(zAt, 4));
}
