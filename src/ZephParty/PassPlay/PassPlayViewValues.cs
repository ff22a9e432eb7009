using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>The sunburst angle handed from one pass-and-play screen to the next, and the team colours, with safe
/// fallbacks when the singletons are missing.</summary>
public static class PassPlayViewValues
{
    public static float GetSpiralOffset() => ViewValueSingleton.Instance?.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY) ?? 0f;

    public static void SetSpiralOffset(float zOffset) => ViewValueSingleton.Instance?.SetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY, zOffset);

    public static Color Major(ePlayerAvatarType zAvatar) => Colours?.GetMajorColor(zAvatar) ?? Color.Magenta;

    public static Color Minor(ePlayerAvatarType zAvatar) => Colours?.GetMinorColor(zAvatar) ?? Color.Magenta;

    public static Color Light(ePlayerAvatarType zAvatar) => Colours?.GetSunburstLightColour(zAvatar) ?? Color.Magenta;

    public static Color Dark(ePlayerAvatarType zAvatar) => Colours?.GetSunburstDarkColour(zAvatar) ?? Color.Magenta;

    public static Color DefaultLight(PassPlayPlayerState.ePlayerID zTeam) => Colours?.GetDefaultTeamLightColor(zTeam) ?? Color.Magenta;

    public static Color DefaultDark(PassPlayPlayerState.ePlayerID zTeam) => Colours?.GetDefaultTeamDarkColor(zTeam) ?? Color.Magenta;

    /// <summary>Colours a sunburst from a character's pair.</summary>
    public static void Colour(GuiAdjustableSunburstVoptView? zSunburst, ePlayerAvatarType zAvatar)
    {
        if (zSunburst == null) return;
        zSunburst.SetColourA(Light(zAvatar));
        zSunburst.SetColourB(Dark(zAvatar));
    }

    /// <summary>The contrast every text on a team's coloured bar keeps against the bar.</summary>
    public const float MIN_TEXT_CONTRAST = 4.5f;

    // White on the bar goes this far, so a rival's pale tint reads on it too.
    private const float BAR_WHITE_CONTRAST = 7f;

    /// <summary>A bar in a team's colour, darkened only as far as its white text and a rival's pale tint need.</summary>
    public static Color ReadableBar(Color zBar)
    {
        var bar = zBar;
        for (float k = 1f; k > 0f && ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(Color.White, bar) < BAR_WHITE_CONTRAST; k -= 0.02f)
            bar = new Color(zBar.r * k, zBar.g * k, zBar.b * k, zBar.a);
        return bar;
    }

    /// <summary>A team's name on another team's bar: its main colour where that reads, else its pale tint, else white.</summary>
    public static Color ReadableName(ePlayerAvatarType zAvatar, Color zBar)
    {
        var major = Major(zAvatar);
        if (ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(major, zBar) >= MIN_TEXT_CONTRAST) return major;
        var pale = Colours?.GetWinnerRayColour(zAvatar) ?? Color.White;
        return ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(pale, zBar) >= MIN_TEXT_CONTRAST ? pale : Color.White;
    }

    /// <summary>How far a team's name in its own colour stands out from its dark name plate: the thin type of a
    /// purple or blue name at the plain 4.5:1 read as a dim shade of the plate.</summary>
    public const float NAME_PLATE_CONTRAST = 7f;

    /// <summary>A team's name on its dark plate over its own sunburst: its main colour, lifted towards white only as
    /// far as the plate over the sunburst's light rays needs.</summary>
    public static Color NameOnPlate(ePlayerAvatarType zAvatar)
    {
        var major = Major(zAvatar);
        var plate = PlateOver(Light(zAvatar));
        var name = major;
        for (float k = 0f; k <= 1f && ZephParty.Gui.Looks.BackdropContrastText.ContrastRatio(name, plate) < NAME_PLATE_CONTRAST; k += 0.05f)
            name = new Color(major.r + (1f - major.r) * k, major.g + (1f - major.g) * k, major.b + (1f - major.b) * k, major.a);
        return name;
    }

    /// <summary>The dark name plate as it shows over a colour.</summary>
    public static Color PlateOver(Color zUnder)
    {
        var plate = ZephParty.Gui.Looks.ShellLook.INDIGO;
        float a = PassPlayScreenViewsBuilder.NAME_PLATE_ALPHA;
        return new Color(plate.r * a + zUnder.r * (1f - a), plate.g * a + zUnder.g * (1f - a), plate.b * a + zUnder.b * (1f - a), 1f);
    }

    private static PassPlayAvatarColorProvider? Colours => PassPlayAvatarColorProvider.Instance;
}
