namespace ZephParty.Party;

/// <summary>Debug overrides of the profile flow: skip profile entry, the selfie and avatar of the automatic profile.
/// Static, so the command line can set them before the scene exists.</summary>
public static class PartyGameDebugConfigSingleton
{
    public static bool SkipProfile { get; private set; }
    public static int SelfieIndex { get; private set; } = -1;
    public static string AvatarChoice { get; private set; } = "";

    public static void SetSkipProfile(bool zSkip) => SkipProfile = zSkip;
    public static void SetSelfieIndex(int zIndex) => SelfieIndex = zIndex;
    public static void SetAvatarChoice(string? zAvatar) => AvatarChoice = zAvatar ?? "";

    /// <summary>Back to no overrides, for tests.</summary>
    internal static void Clear()
    {
        SkipProfile = false;
        SelfieIndex = -1;
        AvatarChoice = "";
    }
}
