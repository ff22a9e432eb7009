using ZephParty.Activities.PowerPlaySelect;
using ZephParty.Activities.PowerPlays;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Gui.Looks;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Screens;
using ZephParty.Shell.Options;
using ZephParty.Tests.Shell;
using static ZephParty.Tests.Gui.SeeThrough;

namespace ZephParty.Tests.Party.Screens;

/// <summary>Icons stand out at 3:1 or more from what is behind them, on either stripe of every question colour:
/// the menu button's white bars on its box (and, on the sorting screen, on the dark square under it), and the power
/// play cards' round icons on their card, with each icon's figure on its badge, and the holding screen's white TV on
/// its disc.</summary>
public sealed class IconContrastTests
{
    private const float MIN_ICON_CONTRAST = 3f;

    /// <summary>Both sunburst stripes of every colour theme, as the packaged palette gives them.</summary>
    private static List<(string Name, Color Colour)> Stripes(Func<NetworkLibrary.ePartyGameColour, bool>? zWhich = null)
    {
        var palette = PartyGameColourPalette.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Party", "PartyGameColours.tsv")));
        Assert.Equal(13, palette.Count);
        return palette.Where(zS => zWhich == null || zWhich(zS.ColourType))
            .SelectMany(zS => new[] { (zS.ColourType + " first", zS.FirstBackgroundTint), (zS.ColourType + " second", zS.SecondBackgroundTint) }).ToList();
    }

    private static float Contrast(Color zA, Color zB) => BackdropContrastText.ContrastRatio(zA, zB);

    [Fact]
    public void TheMenuButtonsWhiteBarsStandOutOnEveryScreen()
    {
        using var run = ShellRun.AtMainMenu();
        var bar = run.World.FindFirst<OptionsOverlayTopBarView>()!;
        var cog = bar.cogVisual.Value!.Parent!;
        var box = cog.FindChild("Box")!.GetComponent<Sprite>()!.Color;
        var back = bar.backSprite.Value!.GetComponent<Sprite>()!.Color;
        var marks = new[] { "CogVisual", "CrossVisual" }.SelectMany(zV => cog.FindChild(zV)!.GetComponentsInChildren<Widget>(true)).ToList();
        Assert.Equal(5, marks.Count);
        Assert.All(marks, zM => Assert.Equal(1f, zM.Color.a));

        var failures = new List<string>();
        foreach (var (name, stripe) in Stripes())
        {
            var behind = Over(box, stripe);
            // The sorting screen adds the dark square under the box.
            if (name.StartsWith(nameof(NetworkLibrary.ePartyGameColour.SORTING), StringComparison.Ordinal)) behind = Over(box, Over(back, stripe));
            foreach (var mark in marks)
                if (Contrast(mark.Color, behind) < MIN_ICON_CONTRAST) failures.Add($"{mark.SceneObject.Name} on {name}: {Contrast(mark.Color, behind):F2}");
        }
        Assert.True(failures.Count == 0, string.Join("; ", failures));
    }

    [Fact]
    public void TheTvIconStandsOutOnItsDiscOverEveryQuestionColour()
    {
        var palette = PartyGameColourPalette.Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "assets", "Party", "PartyGameColours.tsv")));
        var failures = palette.Select(zS => (zS.ColourType, Ratio: Contrast(Color.White, LookAtTvHoldingScreenView.IconDisc(zS.FirstBackgroundTint))))
            .Where(zR => zR.Ratio < MIN_ICON_CONTRAST).Select(zR => $"{zR.ColourType}: {zR.Ratio:F2}").ToList();
        Assert.True(failures.Count == 0, string.Join("; ", failures));
    }

    public static TheoryData<PowerPlay.PowerType> PowerPlays() => new()
    {
        PowerPlay.PowerType.kBet, PowerPlay.PowerType.kBomb, PowerPlay.PowerType.kFreeze, PowerPlay.PowerType.kOverload, PowerPlay.PowerType.kPaint,
        PowerPlay.PowerType.kFlashpoints, PowerPlay.PowerType.kGloop_Freeze, PowerPlay.PowerType.kFreeze_Bomb, PowerPlay.PowerType.kGloop_Nibblers,
        PowerPlay.PowerType.kInvalid,
    };

    [Theory]
    [MemberData(nameof(PowerPlays))]
    public void APowerPlayIconStandsOutFromItsCardAndItsFigureFromItsBadge(PowerPlay.PowerType zType)
    {
        var atlas = PowerPlaySelectLook.Atlas;
        var sprite = atlas.GetSprite(PartyGameAbilitiesHelper.GetSpriteNameForAbility(zType))!;
        var (badge, figure) = BadgeAndFigure(atlas.Texture, sprite);

        foreach (var (name, stripe) in Stripes())
        {
            var card = Over(PowerPlaySelectScreenViewBuilder.CARD, stripe);
            Assert.True(Contrast(badge, card) >= MIN_ICON_CONTRAST, $"{zType}'s badge on its card over {name}: {Contrast(badge, card):F2}");
        }
        Assert.True(Contrast(figure, badge) >= MIN_ICON_CONTRAST, $"{zType}'s figure on its badge: {Contrast(figure, badge):F2}");
    }

    /// <summary>The icon's most common opaque colour (its badge) and the most common other opaque colour well inside
    /// the badge's edge (its figure).</summary>
    private static (Color Badge, Color Figure) BadgeAndFigure(Texture2D zTexture, SpriteData zSprite)
    {
        var pixels = new List<(Color32 Colour, float Distance)>();
        float cx = zSprite.Width / 2f, cy = zSprite.Height / 2f;
        for (int y = 0; y < zSprite.Height; y++)
            for (int x = 0; x < zSprite.Width; x++)
            {
                var p = zTexture.GetPixel32(zSprite.X + x, zSprite.Y + y);
                if (p.a < 250) continue;
                float d = MathF.Sqrt((x + 0.5f - cx) * (x + 0.5f - cx) + (y + 0.5f - cy) * (y + 0.5f - cy)) / cx;
                pixels.Add((p, d));
            }
        // A round icon: its corners are empty.
        Assert.Equal(0, zTexture.GetPixel32(zSprite.X, zSprite.Y).a);
        Assert.True(pixels.Count > zSprite.Width * zSprite.Height / 2, "the icon is mostly see-through");
        var badge = pixels.GroupBy(zP => zP.Colour).OrderByDescending(zG => zG.Count()).First().Key;
        var figure = pixels.Where(zP => zP.Distance < 0.8f && !Near(zP.Colour, badge)).GroupBy(zP => zP.Colour).OrderByDescending(zG => zG.Count()).First().Key;
        return (badge, figure);
    }

    private static bool Near(Color32 zA, Color32 zB) => Math.Abs(zA.r - zB.r) + Math.Abs(zA.g - zB.g) + Math.Abs(zA.b - zB.b) < 24;
}
