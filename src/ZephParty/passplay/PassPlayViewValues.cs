/*
 * Wraps two singletons for the pass-and-play views: the view-value store, which keeps the sunburst
 * offset, and the avatar colour provider. Both are looked up at each call and nothing is cached
 * here, so a singleton that appears later is used from the next call on.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.Passplay;

/// <summary>The sunburst angle handed from one pass-and-play screen to the next, and the team colours, with safe
/// fallbacks when the singletons are missing.</summary>
public static class PassPlayViewValues
{
    public static float GetSpiralOffset() => ViewValueSingleton.Instance?.GetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY) ?? 0f;

    /// <summary>
    /// Without the store the offset is dropped, and a later read gives 0 while the store is still
    /// missing.
    /// </summary>
    public static void SetSpiralOffset(float zOffset) => ViewValueSingleton.Instance?.SetFloatValue(GuiAdjustableSunburstVoptView.SUNBURST_OFFSET_KEY, zOffset);

    public static Color Major(ePlayerAvatarType zAvatar) => Colours?.GetMajorColor(zAvatar) ?? Color.Magenta;

    public static Color Minor(ePlayerAvatarType zAvatar) => Colours?.GetMinorColor(zAvatar) ?? Color.Magenta;

    public static Color Light(ePlayerAvatarType zAvatar) => Colours?.GetSunburstLightColour(zAvatar) ?? Color.Magenta;

    public static Color Dark(ePlayerAvatarType zAvatar) => Colours?.GetSunburstDarkColour(zAvatar) ?? Color.Magenta;

    /// <summary>
    /// Keyed by team, not by character, unlike the four lookups above.
    /// </summary>
    public static Color DefaultLight(PassPlayPlayerState.ePlayerID zTeam) => Colours?.GetDefaultTeamLightColor(zTeam) ?? Color.Magenta;

    public static Color DefaultDark(PassPlayPlayerState.ePlayerID zTeam) => Colours?.GetDefaultTeamDarkColor(zTeam) ?? Color.Magenta;

    /// <summary>Colours a sunburst from a character's pair.</summary>
    public static void Colour(GuiAdjustableSunburstVoptView? zSunburst, ePlayerAvatarType zAvatar)
    {
        if (zSunburst == null) return;
        // A takes the light colour and B the dark one; swapping them inverts the rays.
        zSunburst.SetColourA(Light(zAvatar));
        zSunburst.SetColourB(Dark(zAvatar));
    }

    private static PassPlayAvatarColorProvider? Colours => PassPlayAvatarColorProvider.Instance;
}
