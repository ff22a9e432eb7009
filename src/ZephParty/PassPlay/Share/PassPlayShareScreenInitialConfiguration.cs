/*
 * Carries both sides' avatar, score and photo to PassPlayShareScreenState, whose constructor
 * copies them, so a property set afterwards no longer reaches that screen.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.PassPlay.Share;

/// <summary>The two sides of the finished game, as the final photo screen hands them on.</summary>
public class PassPlayShareScreenInitialConfiguration : GuiScreenInitialConfiguration
{
    public ePlayerAvatarType WinnerAvatar { get; set; }
    public int WinnerScore { get; set; }
    /// <summary>
    /// A texture id rather than the picture itself; null is accepted and passed on.
    /// </summary>
    public string? WinnerPhoto { get; set; }
    public ePlayerAvatarType LoserAvatar { get; set; }
    public int LoserScore { get; set; }
    public string? LoserPhoto { get; set; }

    /// <summary>
    /// Replaces the three values together, so they cannot be left mixed from two results.
    /// </summary>
    public void SetWinnerData(ePlayerAvatarType zAvatar, int zScore, string? zPhotoTextureId)
    {
        WinnerAvatar = zAvatar;
        WinnerScore = zScore;
        WinnerPhoto = zPhotoTextureId;
    }

    public void SetLoserData(ePlayerAvatarType zAvatar, int zScore, string? zPhotoTextureId)
    {
        LoserAvatar = zAvatar;
        LoserScore = zScore;
        LoserPhoto = zPhotoTextureId;
    }
}
