/*
 * Remembers the current colour and the one before it, so a change can be taken back by swapping
 * the two. Rainbow mode is a separate flag that colour changes leave alone.
 */
using ZephParty.Party.Messages;

namespace ZephParty.Party;

/// <summary>The colour set of the question backgrounds; kept across the activities of one game.</summary>
public class QuestionColourState : IWritableQuestionColourState
{
    private NetworkLibrary.ePartyGameColour currentColour = NetworkLibrary.ePartyGameColour.DEFAULT;
    private NetworkLibrary.ePartyGameColour previousColour = NetworkLibrary.ePartyGameColour.NONE;
    private bool isInRainbowMode;

    public NetworkLibrary.ePartyGameColour CurrentColour => currentColour;

    public NetworkLibrary.ePartyGameColour PreviousColour => previousColour;

    public bool IsInRainbowMode => isInRainbowMode;

    public bool HasStateGotColours => currentColour != NetworkLibrary.ePartyGameColour.NONE;

    public void SetColours(NetworkLibrary.ePartyGameColour zColour)
    {
        // Must run before the next line, or the old colour is lost. Setting the same colour twice
        // makes both fields equal.
        previousColour = currentColour;
        currentColour = zColour;
    }

    /// <summary>
    /// A swap, so a second call undoes the first. On a fresh state it makes NONE current, and
    /// HasStateGotColours turns false.
    /// </summary>
    void IWritableQuestionColourState.SetPreviousToCurrentColours() => (currentColour, previousColour) = (previousColour, currentColour);

    bool IWritableQuestionColourState.IsInRainbowMode { get => isInRainbowMode; set => isInRainbowMode = value; }
}
