using ZephParty.Party.Messages;

namespace ZephParty.PassPlay;

/// <summary>One power play the mode can draw: the power play, the base effects it is made of, and whether it combines two.</summary>
public sealed class PowerPlayTypeConnection
{
    public PowerPlayTypeConnection(PowerPlay.PowerType zPowerPlayType, List<PowerPlay.PowerType> zConnections, bool zIsDouble)
    {
        PowerPlayType = zPowerPlayType;
        Connections = zConnections;
        IsDouble = zIsDouble;
    }

    public PowerPlay.PowerType PowerPlayType { get; }
    public List<PowerPlay.PowerType> Connections { get; }
    public bool IsDouble { get; }
}
