namespace ZephParty.Party;

/// <summary>Debug overrides of the profile flow: skip profile entry, the selfie and avatar of the automatic profile.
/// Static, so the command line can set them before the scene exists.</summary>
public static class PartyGameDebugConfigSingleton
{
    // The launch option holds for every game of the run; a game's own setting ends with that game.
    private static bool skipProfileForGame;

    public static bool SkipProfile => skipProfileForGame || SkipProfileFromLaunch;
    public static bool SkipProfileFromLaunch { get; private set; }
    public static int SelfieIndex { get; private set; } = -1;
    public static string AvatarChoice { get; private set; } = "";

    /// <summary>The current game's setting; false goes back to what the launch option says.</summary>
    public static void SetSkipProfile(bool zSkip) => skipProfileForGame = zSkip;
    public static void SetSkipProfileFromLaunch(bool zSkip) => SkipProfileFromLaunch = zSkip;
    public static void SetSelfieIndex(int zIndex) => SelfieIndex = zIndex;
    public static void SetAvatarChoice(string? zAvatar) => AvatarChoice = zAvatar ?? "";

    /// <summary>Back to no overrides, for tests.</summary>
    internal static void Clear()
    {
        skipProfileForGame = false;
        SkipProfileFromLaunch = false;
        SelfieIndex = -1;
        AvatarChoice = "";
    }
}
