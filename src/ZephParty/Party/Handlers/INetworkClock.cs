namespace ZephParty.Party.Handlers;

/// <summary>
/// The double-precision seconds clock shared by the arrival stamp of console messages and the quiz command
/// schedule. Both must read the same clock, or delays would be measured against the wrong origin.
/// </summary>
public interface INetworkClock
{
    double Now { get; }
}
