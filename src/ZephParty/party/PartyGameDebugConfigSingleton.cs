namespace ZephParty.Party;

/// <summary>Seam: debug overrides of the party game set from the command line; the party flow feature reads them.</summary>
public static class PartyGameDebugConfigSingleton
{
    public static bool SkipProfile { get; private set; }
    public static int SelfieIndex { get; private set; } = -1;
    public static string? AvatarChoice { get; private set; }

    public static void SetSkipProfile(bool zSkip) => SkipProfile = zSkip;
    public static void SetSelfieIndex(int zIndex) => SelfieIndex = zIndex;
    public static void SetAvatarChoice(string zAvatar) => AvatarChoice = zAvatar;

    /// <summary>Back to no overrides, for tests.</summary>
    internal static void Clear()
    {
        SkipProfile = false;
        SelfieIndex = -1;
        AvatarChoice = null;
    }
}
