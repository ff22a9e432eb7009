using ZephParty.Engine.Mathx;

namespace ZephParty.Activities;

/// <summary>One player that a power play may hit; target indices refer to <see cref="SlotIndex"/>.</summary>
public sealed class AbilityDeployTarget
{
    public AbilityDeployTarget(int zSlotIndex, string zImageId, Color zPlayerColor, string zName, bool zIsLocalPlayer, bool zIsPlayerAway)
    {
        SlotIndex = zSlotIndex;
        ImageId = zImageId;
        PlayerColor = zPlayerColor;
        Name = zName;
        IsLocalPlayer = zIsLocalPlayer;
        IsPlayerAway = zIsPlayerAway;
    }

    public int SlotIndex { get; set; }

    /// <summary>Id of the player's portrait in the texture store.</summary>
    public string ImageId { get; set; }

    public Color PlayerColor { get; set; }

    public string Name { get; set; }

    public bool IsLocalPlayer { get; set; }

    public bool IsPlayerAway { get; set; }
}
