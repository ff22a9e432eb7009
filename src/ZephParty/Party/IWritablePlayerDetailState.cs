using ZephParty.Engine.Mathx;

namespace ZephParty.Party;

public interface IWritablePlayerDetailState : IWritablePlayerState
{
    /// <summary>Only a <see cref="PlayerImageState"/> is stored; any other record is refused.</summary>
    IWritablePlayerImageState PlayerPortrait { get; set; }
    float PortraitDownloadedTime { get; set; }
    Color? PlayerColor { set; }
}
