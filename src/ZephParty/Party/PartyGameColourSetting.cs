/*
 * Carries one theme's type and eight tints as public fields, which PartyGameColourPalette fills
 * from a palette line, with matching properties for reading.
 */
using ZephParty.Engine.Mathx;
using ZephParty.Party.Messages;

namespace ZephParty.Party;

/// <summary>The tints of one colour theme, and the console's background tint by which the theme is recognised.</summary>
public class PartyGameColourSetting
{
    /// <summary>
    /// PartyGameColourProvider hands out the instance from its list, so changing a field alters the
    /// theme for everyone holding it.
    /// </summary>
    public NetworkLibrary.ePartyGameColour colourType;
    public Color plainBackgroundTint;
    public Color firstBackgroundTint;
    public Color secondBackgroundTint;
    public Color highlightTint;
    public Color firstBackgroundTintDarker;
    public Color secondBackgroundTintDarker;
    public Color powerPlaySelectSlotTint;
    public Color serverColour;

    /// <summary>
    /// The properties read the fields on each call and keep no copy.
    /// </summary>
    public NetworkLibrary.ePartyGameColour ColourType => colourType;
    public Color PlainBackgroundTint => plainBackgroundTint;
    public Color FirstBackgroundTint => firstBackgroundTint;
    public Color SecondBackgroundTint => secondBackgroundTint;
    public Color HightlightTint => highlightTint;
    public Color FirstBackgroundTintDarker => firstBackgroundTintDarker;
    public Color SecondBackgroundTintDarker => secondBackgroundTintDarker;
    public Color PowerPlaySelectSlotTint => powerPlaySelectSlotTint;
    public Color ServerColour => serverColour;
}
