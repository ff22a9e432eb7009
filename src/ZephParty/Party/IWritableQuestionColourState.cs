using ZephParty.Party.Messages;

namespace ZephParty.Party;

public interface IWritableQuestionColourState
{
    void SetColours(NetworkLibrary.ePartyGameColour zColour);

    /// <summary>Swaps the current and previous colours.</summary>
    void SetPreviousToCurrentColours();

    bool IsInRainbowMode { get; set; }
}
