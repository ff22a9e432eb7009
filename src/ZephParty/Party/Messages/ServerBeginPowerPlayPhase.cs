namespace ZephParty.Party.Messages;

/// <summary>The power plays the player may deploy and the players of the game; <c>kFinalRound</c> marks the finale.</summary>
[QuorindoNamespace]
public sealed class ServerBeginPowerPlayPhase : JSONMessage
{
    public List<PowerPlayMessages.PowerPlay> PowerPlays = new();
    public List<PowerPlayMessages.PowerPlayPlayer> PowerPlayPlayers = new();
    public Round.RoundType RoundType = Round.RoundType.kInvalid;

    public override void MessageReset()
    {
        PowerPlayMessages.ReturnAll(PowerPlays);
        PowerPlayMessages.ReturnAll(PowerPlayPlayers);
        PowerPlays ??= new();
        PowerPlayPlayers ??= new();
        RoundType = Round.RoundType.kInvalid;
    }

    public override bool GetIsValid()
    {
        if (RoundType == Round.RoundType.kInvalid) return false;
        // the entries are only checked when there are both power plays and players
        if (PowerPlays == null || PowerPlays.Count == 0 || PowerPlayPlayers == null || PowerPlayPlayers.Count == 0) return true;
        if (!PowerPlayMessages.AllPlayersValid(PowerPlayPlayers)) return false;
        foreach (PowerPlayMessages.PowerPlay powerPlay in PowerPlays)
        {
            if (powerPlay == null || !powerPlay.GetIsValid()) return false;
        }
        return true;
    }
}
