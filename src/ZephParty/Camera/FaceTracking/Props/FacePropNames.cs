using ZephParty.Core.Localisation;

namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>The name a player reads for a prop set, in the current locale (English before the texts are loaded); a
/// value without a name reads as nothing, never as its code name.</summary>
public static class FacePropNames
{
    public static (string StringId, string English) Of(ePropType zProp) => zProp switch
    {
        ePropType.INVALID => ("FacePropSetNone", "No props"),
        ePropType.MOUNTAINEER => ("FacePropSetMountaineer", "Mountaineer"),
        ePropType.SPACEMAN => ("FacePropSetSpaceman", "Spaceman"),
        ePropType.HOTDOGMAN => ("FacePropSetHotdog", "Hot Dog Man"),
        ePropType.LOVER => ("FacePropSetLover", "Lover"),
        ePropType.SCIENTIST => ("FacePropSetScientist", "Scientist"),
        ePropType.WIZARD => ("FacePropSetWizard", "Wizard"),
        ePropType.COWGIRL => ("FacePropSetCowgirl", "Cowgirl"),
        ePropType.PRINCESS => ("FacePropSetPrincess", "Princess"),
        ePropType.PASSPLAY_WINNER => ("FacePropSetWinner", "Winners"),
        ePropType.PASSPLAY_LOSER => ("FacePropSetLoser", "Losers"),
        _ => ("", ""),
    };

    public static string LocalisedNameOf(ePropType zProp)
    {
        var (id, english) = Of(zProp);
        if (id.Length == 0) return "";
        return LocalisationManager.Instance?.GetLocalisedText(id) ?? english;
    }
}
