namespace ZephParty.Party.Handlers;

/// <summary>What the JSON handlers read of the rest of the app when they act on a message.</summary>
public interface IJSONHandlerContext
{
    /// <summary>Whether a party session exists.</summary>
    bool IsInPartySession { get; }

    /// <summary>Whether the party session is in a game.</summary>
    bool IsInPartyGame { get; }

    /// <summary>The local player's id; -1 when there is no local player.</summary>
    int LocalPlayerId { get; }

    /// <summary>Whether a console connection exists and is being ended.</summary>
    bool IsConnectionDisconnecting { get; }

    /// <summary>The device's own unique id.</summary>
    string DeviceUID { get; }

    /// <summary>The party debug configuration's skip-profile flag; false unless a debug setting sets it.</summary>
    bool SkipProfileEntry { get; }
}
