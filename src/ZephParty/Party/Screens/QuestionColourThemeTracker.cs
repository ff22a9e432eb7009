using ZephParty.Party.Messages;

namespace ZephParty.Party.Screens;

/// <summary>The question colour theme a view last showed, so its backdrop blends to a new theme once.</summary>
public struct QuestionColourThemeTracker
{
    private NetworkLibrary.ePartyGameColour remembered;

    /// <summary>The current theme, when the game is in its playing stage and the colour record has colours.</summary>
    public static bool TryGetCurrentTheme(out NetworkLibrary.ePartyGameColour zTheme)
    {
        zTheme = NetworkLibrary.ePartyGameColour.NONE;
        if (!PartyStateEnquiries.IsInGamePlayingStage()) return false;
        var colours = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState;
        if (colours == null || !colours.HasStateGotColours) return false;
        zTheme = colours.CurrentColour;
        return true;
    }

    public void RememberCurrent()
    {
        if (TryGetCurrentTheme(out var theme)) remembered = theme;
    }

    /// <summary>True once per change of theme: the new theme is remembered.</summary>
    public bool TakeChange()
    {
        if (!TryGetCurrentTheme(out var theme) || theme == remembered) return false;
        remembered = theme;
        return true;
    }
}
