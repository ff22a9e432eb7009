/*
 * Holds the finished game's result for the share screen in properties without setters. It also
 * implements IShareablePassPlayResult, the type PassPlayShareImageGenerator takes, so the screen
 * and the shared picture can draw on the same values.
 */
using ZephParty.Gui.Framework;
using ZephParty.Party;

namespace ZephParty.PassPlay.Share;

/// <summary>The share screen: the result copied from its configuration once, never changed.</summary>
public class PassPlayShareScreenState : TransitioningGuiScreenState, IShareablePassPlayResult
{
    public PassPlayShareScreenState(PassPlayShareScreenInitialConfiguration? zInitialConfiguration) : base(eGuiScreenType.PASS_PLAY_SHARE, false)
    {
        InitialConfiguration = zInitialConfiguration;
        // Without a configuration the properties keep their defaults: scores of 0, null photos and
        // the avatar type's zero value.
        if (zInitialConfiguration == null) return;
        WinnerAvatar = zInitialConfiguration.WinnerAvatar;
        WinnerScore = zInitialConfiguration.WinnerScore;
        WinnerPhoto = zInitialConfiguration.WinnerPhoto;
        LoserAvatar = zInitialConfiguration.LoserAvatar;
        LoserScore = zInitialConfiguration.LoserScore;
        LoserPhoto = zInitialConfiguration.LoserPhoto;
    }

    public PassPlayShareScreenInitialConfiguration? InitialConfiguration { get; }

    public ePlayerAvatarType WinnerAvatar { get; }
    public int WinnerScore { get; }
    /// <summary>Texture store id of the winner's photo.</summary>
    public string? WinnerPhoto { get; }
    public ePlayerAvatarType LoserAvatar { get; }
    public int LoserScore { get; }
    public string? LoserPhoto { get; }

    /// <summary>
    /// The same ids under a second name, computed from WinnerPhoto and LoserPhoto, so the two names
    /// cannot drift apart.
    /// </summary>
    public string? WinnerPhotoTextureId => WinnerPhoto;
    public string? LoserPhotoTextureId => LoserPhoto;
}
