/*
 * Resolves two palette types to colours through the current question colour and leaves the fade
 * between them to the base actor. Initialise looks the colours up and arms a flag; the next
 * proportion change only clears that flag, and later ones reach the base.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Timelines;

namespace ZephParty.Party;

/// <summary>Fades between two tints of the current question colour; it never snaps to the start colour when
/// initialised.</summary>
public class WidgetGoToPaletteColourTimelineActor : WidgetColourTimelineActor
{
    public eColourPaletteType fromColourPaletteType;
    public eColourPaletteType toColourPaletteType;
    public bool skipNextUpdate;

    public override void Initialise()
    {
        // Looked up here only: a question colour that changes later shows after the next
        // Initialise.
        colourFrom = GetPaletteColour(fromColourPaletteType, sprite);
        colourTo = GetPaletteColour(toColourPaletteType, sprite);
        // Armed before the base initialises, so a proportion change raised in there would already
        // be swallowed.
        skipNextUpdate = true;
        base.Initialise();
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (skipNextUpdate)
        {
            skipNextUpdate = false;
            return;
        }
        base.HandleTimelineProportionChange(zProp);
    }

    /// <summary>The tint of a palette type for the current question colour; black outside a party session.</summary>
    public static Color GetPaletteColour(eColourPaletteType zType, Widget? zWidget)
    {
        if (!PartyStateEnquiries.IsInSession()) return Color.Black;
        var colours = PartyStateObtainer.ObtainGamePlayingState(false)?.QuestionColourState;
        var setting = colours == null ? null : PartyGameColourProvider.Instance?.GetColoursByType(colours.CurrentColour);
        // Also black within a session while no question colour or no setting for it is found.
        if (setting == null) return Color.Black;
        // A type without a tint here keeps the widget's own colour, or black without a widget.
        return zType switch
        {
            eColourPaletteType.PLAIN_BACKGROUND => setting.PlainBackgroundTint,
            eColourPaletteType.FIRST_BACKGROUND => setting.FirstBackgroundTint,
            eColourPaletteType.SECOND_BACKGROUND => setting.SecondBackgroundTint,
            eColourPaletteType.FIRST_BACKGROUND_DARKER => setting.FirstBackgroundTintDarker,
            eColourPaletteType.SECOND_BACKGROUND_DARKER => setting.SecondBackgroundTintDarker,
            eColourPaletteType.HIGHLIGHT => setting.HightlightTint,
            eColourPaletteType.POWER_PLAY_SELECT_SLOT => setting.PowerPlaySelectSlotTint,
            _ => zWidget?.Color ?? Color.Black,
        };
    }
}
