using ZephParty.Core.Logging;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Party.Messages;

namespace ZephParty.Party;

/// <summary>Reads the colour themes from the packaged palette table: a header line, then one theme per line with
/// its type name and eight colours ("#RRGGBB" or "#RRGGBBAA") in the order of <see cref="PartyGameColourSetting"/>.</summary>
public static class PartyGameColourPalette
{
    public const string PALETTE_RESOURCE = "Party/PartyGameColours";
    private const int COLUMNS = 9;

    /// <summary>The packaged palette; an empty list, with an error logged, when it is missing.</summary>
    public static List<PartyGameColourSetting> LoadPackaged()
    {
        var asset = TextAsset.Load(PALETTE_RESOURCE);
        if (asset == null)
        {
            Dbg.LogError("The colour palette " + PALETTE_RESOURCE + " is missing; screens fall back to their own colours");
            return new List<PartyGameColourSetting>();
        }
        return Parse(asset.Text);
    }

    /// <summary>The themes in file order. A line that does not read whole is skipped with a warning.</summary>
    public static List<PartyGameColourSetting> Parse(string zText)
    {
        var settings = new List<PartyGameColourSetting>();
        bool header = true;
        foreach (var line in TsvParseHelper.ReadLines(zText ?? ""))
        {
            if (header) { header = false; continue; }
            if (line.Trim().Length == 0) continue;
            var setting = ParseLine(line);
            if (setting == null) Dbg.LogWarning("Colour palette line skipped: " + line);
            else settings.Add(setting);
        }
        return settings;
    }

    private static PartyGameColourSetting? ParseLine(string zLine)
    {
        var c = TsvParseHelper.SplitLineIntoColumnEntries(zLine);
        if (c.Length != COLUMNS) return null;
        if (!Enum.TryParse(c[0].Trim(), false, out NetworkLibrary.ePartyGameColour type) || !Enum.IsDefined(type)) return null;
        var colours = new Color[COLUMNS - 1];
        for (int i = 1; i < COLUMNS; i++)
            if (!TryParseColour(c[i], out colours[i - 1])) return null;
        return new PartyGameColourSetting
        {
            colourType = type,
            plainBackgroundTint = colours[0],
            firstBackgroundTint = colours[1],
            secondBackgroundTint = colours[2],
            highlightTint = colours[3],
            firstBackgroundTintDarker = colours[4],
            secondBackgroundTintDarker = colours[5],
            powerPlaySelectSlotTint = colours[6],
            serverColour = colours[7],
        };
    }

    public static bool TryParseColour(string zText, out Color zColour)
    {
        var s = (zText ?? "").AsSpan().Trim();
        if (s.StartsWith('#')) s = s[1..];
        if (TextMarkup.TryParseHex(s, out zColour)) return true;
        zColour = default;
        return false;
    }
}
