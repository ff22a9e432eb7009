/*
 * Holds a team's id, look, points and power plays, read through public getters. The id is fixed at
 * construction; the rest changes through the explicit IWritablePassPlayPlayerState members, which
 * need a reference of that type.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party;
using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

/// <summary>One team of a pass-and-play game.</summary>
public class PassPlayPlayerState : IWritablePassPlayPlayerState
{
    public enum ePlayerID
    {
        NONE = 0,
        ONE = 1,
        TWO = 2,
    }

    private readonly ePlayerID playerID;
    private string nameStringId = "";
    private ePlayerAvatarType avatar;
    private Color color = Color.White;
    private List<PassPlayPlayerPowerPlay> remainingPowerPlays = new();
    private int points;

    public PassPlayPlayerState(ePlayerID zPlayerID) => playerID = zPlayerID;

    public ePlayerID PlayerID => playerID;
    public string NameStringId => nameStringId;
    public ePlayerAvatarType Avatar => avatar;
    public Color Color => color;
    public int Points => points;
    public IReadOnlyList<PassPlayPlayerPowerPlay> RemainingPowerPlays => remainingPowerPlays;

    string IWritablePassPlayPlayerState.NameStringId { get => nameStringId; set => nameStringId = value; }
    ePlayerAvatarType IWritablePassPlayPlayerState.Avatar { get => avatar; set => avatar = value; }
    Color IWritablePassPlayPlayerState.Color { get => color; set => color = value; }
    int IWritablePassPlayPlayerState.Points { get => points; set => points = value; }

    /// <summary>
    /// Marks the first unused entry of the type and leaves it in the list, so RemainingPowerPlays
    /// includes spent ones. With two of a type, two calls use both and a third does nothing.
    /// </summary>
    void IWritablePassPlayPlayerState.ChoosePowerPlay(PowerPlay.PowerType zPPType)
    {
        foreach (var powerPlay in remainingPowerPlays)
            if (powerPlay.PowerPlayType == zPPType && !powerPlay.HasBeenUsed)
            {
                powerPlay.SetHasBeenUsed(true);
                return;
            }
    }

    /// <summary>
    /// Keeps the caller's list itself, so two teams given the same list would share its entries and
    /// their used marks.
    /// </summary>
    void IWritablePassPlayPlayerState.RemainingPowerPlays(List<PassPlayPlayerPowerPlay> zPowerPlays) => remainingPowerPlays = zPowerPlays;
}
