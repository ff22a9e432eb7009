using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

/// <summary>One power play held by a team for the game; usable once.</summary>
public sealed class PassPlayPlayerPowerPlay
{
    private readonly PowerPlay.PowerType powerPlayType;
    private bool hasBeenUsed;

    public PassPlayPlayerPowerPlay(PowerPlay.PowerType zPowerPlayType) => powerPlayType = zPowerPlayType;

    public PowerPlay.PowerType PowerPlayType => powerPlayType;
    public bool HasBeenUsed => hasBeenUsed;

    public void SetHasBeenUsed(bool zUsed) => hasBeenUsed = zUsed;
}
