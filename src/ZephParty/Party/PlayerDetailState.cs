using ZephParty.Core.Logging;
using ZephParty.Engine.Mathx;

namespace ZephParty.Party;

/// <summary>The local player: the only player record the phone keeps.</summary>
public class PlayerDetailState : PlayerState, IWritablePlayerDetailState
{
    private PlayerImageState playerPortrait = new();
    private float portraitDownloadedTime;
    private Color? playerColor;

    public PlayerDetailState(string zUUID) : base(zUUID) { }

    /// <summary>Seconds since the scene was loaded when the portrait last arrived complete.</summary>
    public float PortraitDownloadedTime => portraitDownloadedTime;

    public PlayerImageState PlayerPortrait => playerPortrait;

    /// <summary>The colour the console assigned; no value until it does.</summary>
    public Color? PlayerColor => playerColor;

    IWritablePlayerImageState IWritablePlayerDetailState.PlayerPortrait
    {
        get => playerPortrait;
        set
        {
            Dbg.AssertMessage(value is PlayerImageState, "A player portrait must be a PlayerImageState");
            playerPortrait = (PlayerImageState)value;
        }
    }

    float IWritablePlayerDetailState.PortraitDownloadedTime { get => portraitDownloadedTime; set => portraitDownloadedTime = value; }

    Color? IWritablePlayerDetailState.PlayerColor { set => playerColor = value; }
}
