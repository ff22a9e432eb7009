/*
 * Checks how party colour themes are looked up, filtered, read from palette text and kept far
 * enough apart to be told from one another. The lookup and filter tests fill a provider by hand
 * through Provider, while the packaged palette tests start an AppRun and use
 * PartyGameColourProvider.Instance. Distance is the measure applied to the room themes, and the
 * last test feeds text straight to PartyGameColourPalette.Parse.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Tests.Core.App;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Tests.Party.Catalogues;

public sealed class PartyGameColourProviderTests
{
    private static PartyGameColourProvider Provider(params ePartyGameColour[] zTypes)
    {
        // A provider given its list by the scene keeps it rather than loading the packaged one.
        var p = new PartyGameColourProvider();
        // Count is read before the entry goes in, so the reds run 0, 0.1, 0.2 and two entries of
        // one type still differ.
        foreach (var t in zTypes)
            p.colours.Add(new PartyGameColourSetting { colourType = t, serverColour = new Color(p.colours.Count / 10f, 0f, 0f) });
        return p;
    }

    /// <summary>
    /// The last number is the expected position in the list, or -1 for null. With ROOM_PINK,
    /// DEFAULT, DEFAULT and ROOM_TEAL asked, the first DEFAULT, at 1, is returned.
    /// </summary>
    [Theory]
    [InlineData(new[] { ePartyGameColour.DEFAULT, ePartyGameColour.ROOM_TEAL }, ePartyGameColour.ROOM_TEAL, 1)]
    [InlineData(new[] { ePartyGameColour.ROOM_PINK, ePartyGameColour.DEFAULT, ePartyGameColour.DEFAULT }, ePartyGameColour.ROOM_TEAL, 1)]
    [InlineData(new[] { ePartyGameColour.ROOM_TEAL, ePartyGameColour.ROOM_TEAL }, ePartyGameColour.ROOM_TEAL, 0)]
    [InlineData(new[] { ePartyGameColour.ROOM_PINK }, ePartyGameColour.ROOM_TEAL, -1)]
    [InlineData(new ePartyGameColour[0], ePartyGameColour.DEFAULT, -1)]
    public void ATypeWithoutItsOwnThemeFallsBackToTheFirstDefaultThenToNone(ePartyGameColour[] zList, ePartyGameColour zAsked, int zExpectedAt)
    {
        var p = Provider(zList);
        var answer = p.GetColoursByType(zAsked);
        if (zExpectedAt < 0) Assert.Null(answer);
        else Assert.Same(p.colours[zExpectedAt], answer);
    }

    [Fact]
    public void ComparisonLeavesOutTheExcludedThemesAndKeepsListOrderAndDuplicates()
    {
        // ROOM_PINK is in twice to show that repeats stay.
        var p = Provider(ePartyGameColour.DEFAULT, ePartyGameColour.ROOM_PINK, ePartyGameColour.FINALE_RAINBOW, ePartyGameColour.ROOM_GREEN, ePartyGameColour.ROOM_PINK);

        Assert.Equal(new[] { ePartyGameColour.ROOM_PINK, ePartyGameColour.ROOM_GREEN, ePartyGameColour.ROOM_PINK },
            p.GetAllColourTypes(PartyGameColourProvider.ComparisonExclusions));
        Assert.Equal(p.colours.Select(zC => zC.ColourType), p.GetAllColourTypes(null));
        Assert.Equal(new[] { ePartyGameColour.DEFAULT, ePartyGameColour.FINALE_RAINBOW, ePartyGameColour.SORTING, ePartyGameColour.LINKING },
            PartyGameColourProvider.ComparisonExclusions);
    }

    [Fact]
    public void ThePackagedPaletteHasEveryThemeOnceWithItsServerColourAsSecondTint()
    {
        using var run = new AppRun();
        var provider = PartyGameColourProvider.Instance!;
        var wanted = Enum.GetValues<ePartyGameColour>().Where(zC => zC != ePartyGameColour.NONE && zC != ePartyGameColour.CUSTOM);

        // Both sides are sorted, so list order is free, but a missing, extra or repeated theme
        // fails.
        Assert.Equal(wanted.OrderBy(zC => zC), provider.colours.Select(zC => zC.ColourType).OrderBy(zC => zC));
        // The in-app server sends a theme's second tint as the background; the phone must recognise it as the theme.
        Assert.All(provider.colours, zC => Assert.Equal(zC.SecondBackgroundTint, zC.ServerColour));
        Assert.All(provider.colours, zC => Assert.Equal(1f, zC.PlainBackgroundTint.a));
    }

    [Fact]
    public void TheRoomServerColoursAreClearlyApartByTheConsolesColourDistance()
    {
        using var run = new AppRun();
        var provider = PartyGameColourProvider.Instance!;
        var rooms = provider.GetAllColourTypes(PartyGameColourProvider.ComparisonExclusions).Select(zT => provider.GetColoursByType(zT)!).ToList();
        Assert.Equal(9, rooms.Count);

        // Hue weighs by the saturation of the tint being matched, so the distance is not symmetric: check both ways.
        foreach (var a in rooms)
        foreach (var b in rooms.Where(zB => zB != a))
            Assert.True(Distance(a.ServerColour, b.ServerColour) > 0.2f, $"{a.ColourType} is too close to {b.ColourType}");
    }

    private static float Distance(Color zMatched, Color zTheme)
    {
        Color.RGBToHSV(zMatched, out float hm, out float sm, out float vm);
        Color.RGBToHSV(zTheme, out float hp, out float sp, out float vp);
        float h = MathF.Abs(hp - hm);
        // Hue is a circle from 0 to 1, so 0.95 and 0.05 differ by 0.9 but lie 0.1 apart.
        if (h > 0.5f) h = 1f - h;
        // A grey tint, with saturation 0, drops the hue term. At saturation 0.8 a hue gap of 0.1
        // adds 5 x 0.8 x 0.1 = 0.4, twice the limit that the room test asks for.
        return MathF.Abs(sp - sm) + 5f * Math.Clamp(sm, 0f, 1f) * h + MathF.Abs(vp - vm);
    }

    /// <summary>
    /// A line needs a known theme name and eight readable colours; ROOM_PURPLE, a short line or the
    /// word pink drops the whole line. The first line is skipped as a header whatever it says, and
    /// a blank line or a carriage return does no harm.
    /// </summary>
    [Theory]
    [InlineData("ColourType\tA\tB\tC\tD\tE\tF\tG\tH\nROOM_PINK\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E80\n", 1)]
    [InlineData("header\nROOM_PINK\t#F2599E\t#F2599E\n", 0)]
    [InlineData("header\nROOM_PURPLE\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\n", 0)]
    [InlineData("header\nROOM_PINK\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\tpink\n", 0)]
    [InlineData("header\n\nROOM_PINK\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\t#F2599E\r\n", 1)]
    [InlineData("", 0)]
    public void APaletteLineThatDoesNotReadWholeIsSkipped(string zText, int zThemes)
    {
        var settings = PartyGameColourPalette.Parse(zText);
        Assert.Equal(zThemes, settings.Count);
        if (zThemes == 1 && zText.Contains("#F2599E80"))
        {
            Assert.Equal(ePartyGameColour.ROOM_PINK, settings[0].ColourType);
            // Six digits give full alpha; the eight-digit form carries alpha last, so 80 becomes
            // 128 / 255, about 0.5.
            Assert.Equal(new Color(0xF2 / 255f, 0x59 / 255f, 0x9E / 255f, 1f), settings[0].HightlightTint);
            Assert.Equal(0x80 / 255f, settings[0].ServerColour.a);
        }
    }
}
