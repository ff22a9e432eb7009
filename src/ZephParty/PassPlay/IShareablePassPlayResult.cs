using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>The shareable result of a pass-and-play game: what the share image is made of.</summary>
public interface IShareablePassPlayResult
{
    string? WinnerPhotoTextureId { get; }
    string? LoserPhotoTextureId { get; }
    ePlayerAvatarType WinnerAvatar { get; }
    ePlayerAvatarType LoserAvatar { get; }
    int WinnerScore { get; }
    int LoserScore { get; }
}
