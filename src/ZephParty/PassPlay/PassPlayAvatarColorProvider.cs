/*
 * Looks up pass-and-play colours by avatar or by team. The getters for avatars search avatarColors
 * through Find, and the two getters for teams choose between the default pairs, which apply
 * without regard to avatar. SetPackagedColours fills both sources from fixed values. Missing
 * entries show as magenta instead of raising an error, which makes a gap easy to spot on screen.
 */
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>The one table of the pass-and-play colours per avatar character; magenta where a character has none.</summary>
public class PassPlayAvatarColorProvider : SingletonBehaviour<PassPlayAvatarColorProvider>
{
    /// <summary>
    /// These pairs serve where a team's avatar plays no part, such as the two sunbursts of the
    /// title screen.
    /// </summary>
    public TwoToneColorPair defaultTeamOneColours = new();
    public TwoToneColorPair defaultTeamTwoColours = new();
    /// <summary>
    /// Holds at most one useful entry per avatar, because Find stops at the first match.
    /// </summary>
    public List<AvatarColorSetting> avatarColors = new();

    /// <summary>
    /// A linear search on each call, which is cheap for a list of eight; no match gives null, which
    /// the getters below turn into magenta.
    /// </summary>
    private AvatarColorSetting? Find(ePlayerAvatarType zAvatar) => avatarColors.FirstOrDefault(zA => zA.avatar == zAvatar);

    public Color GetMajorColor(ePlayerAvatarType zAvatar) => Find(zAvatar)?.majorColor ?? Color.Magenta;
    public Color GetMinorColor(ePlayerAvatarType zAvatar) => Find(zAvatar)?.minorColour ?? Color.Magenta;
    public Color GetBackdropColor(ePlayerAvatarType zAvatar) => Find(zAvatar)?.backdropColor ?? Color.Magenta;
    public Color GetSunburstLightColour(ePlayerAvatarType zAvatar) => Find(zAvatar)?.sunburstLightColour ?? Color.Magenta;
    public Color GetSunburstDarkColour(ePlayerAvatarType zAvatar) => Find(zAvatar)?.sunburstDarkColour ?? Color.Magenta;
    public Color GetWinnerRayColour(ePlayerAvatarType zAvatarType) => Find(zAvatarType)?.sunburstWinnerRayColour ?? Color.Magenta;

    /// <summary>
    /// NONE, like any value other than ONE and TWO, has no pair and gives magenta.
    /// </summary>
    public Color GetDefaultTeamLightColor(PassPlayPlayerState.ePlayerID zPlayerID) => zPlayerID switch
    {
        PassPlayPlayerState.ePlayerID.ONE => defaultTeamOneColours.lightColor,
        PassPlayPlayerState.ePlayerID.TWO => defaultTeamTwoColours.lightColor,
        _ => Color.Magenta,
    };

    public Color GetDefaultTeamDarkColor(PassPlayPlayerState.ePlayerID zPlayerID) => zPlayerID switch
    {
        PassPlayPlayerState.ePlayerID.ONE => defaultTeamOneColours.darkColor,
        PassPlayPlayerState.ePlayerID.TWO => defaultTeamTwoColours.darkColor,
        _ => Color.Magenta,
    };

    /// <summary>The colours of the eight characters and the two neutral team pairs, as the app's scene sets them.</summary>
    public void SetPackagedColours()
    {
        // Splits 0xRRGGBB into channels from 0 to 1 with full alpha. For 0xFFB400, red is 255/255
        // = 1, green 180/255 or about 0.706, and blue 0.
        static Color Hex(uint zRgb) => new(((zRgb >> 16) & 0xFF) / 255f, ((zRgb >> 8) & 0xFF) / 255f, (zRgb & 0xFF) / 255f, 1f);
        // The colours are positional and of one type, so the compiler cannot catch a swap: major,
        // backdrop, minor, sunburst light, sunburst dark, winner ray. Backdrop comes before minor,
        // unlike the order of the getters.
        static AvatarColorSetting Set(ePlayerAvatarType zAvatar, uint zMajor, uint zBackdrop, uint zMinor, uint zLight, uint zDark, uint zRay)
            => new()
            {
                avatar = zAvatar, majorColor = Hex(zMajor), backdropColor = Hex(zBackdrop), minorColour = Hex(zMinor),
                sunburstLightColour = Hex(zLight), sunburstDarkColour = Hex(zDark), sunburstWinnerRayColour = Hex(zRay),
            };
        // Replaces the whole list, so entries set earlier are lost and a repeated call adds no
        // duplicates. A new avatar needs a row here, or its colours come out magenta.
        avatarColors = new List<AvatarColorSetting>
        {
            Set(ePlayerAvatarType.MOUNTAINEER, 0x8CE071, 0x16361A, 0x4E9A3E, 0x3F8C46, 0x1D4D24, 0xD9FFB8),
            Set(ePlayerAvatarType.HOTDOG, 0xFFB400, 0x3D2404, 0xD9771C, 0xE08A1E, 0x7A3E0A, 0xFFE49A),
            Set(ePlayerAvatarType.SPACEMAN, 0x1FA2FF, 0x0B1E45, 0x2F6BD1, 0x2A74D8, 0x123A7A, 0xB8E4FF),
            Set(ePlayerAvatarType.WIZARD, 0xB98CFF, 0x22124A, 0x6B3FC9, 0x6A44C2, 0x2E1A66, 0xE6D6FF),
            Set(ePlayerAvatarType.COWGIRL, 0xFF8A5B, 0x3E1A0E, 0xC8553A, 0xD06A45, 0x6E2A18, 0xFFD3BF),
            Set(ePlayerAvatarType.PRINCESS, 0xFF7EC8, 0x3F0F2E, 0xC9438F, 0xD6589E, 0x6E1C4E, 0xFFD6EE),
            Set(ePlayerAvatarType.SCIENTIST, 0x00D1C1, 0x06322F, 0x00A699, 0x15A89C, 0x0A4F49, 0xB5FFF8),
            Set(ePlayerAvatarType.LOVER, 0xFF5A5F, 0x3D0B12, 0xD13A47, 0xDA4A55, 0x6E1520, 0xFFC9CC),
        };
        // New pairs are assigned rather than the old ones changed, so a pair fetched earlier keeps
        // its former colours.
        defaultTeamOneColours = new TwoToneColorPair { lightColor = Hex(0x5B4BC4), darkColor = Hex(0x2A1F73) };
        defaultTeamTwoColours = new TwoToneColorPair { lightColor = Hex(0xC44B8A), darkColor = Hex(0x731F4C) };
    }
}
