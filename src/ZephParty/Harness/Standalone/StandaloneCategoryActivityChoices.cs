/*
 * Pairs the category entry sent to the phone with the colour that StandaloneCategoryActivity
 * stores in the round's state when the phone picks that category.
 */
using ZephParty.Party.Messages;
using static ZephParty.Party.Messages.NetworkLibrary;

namespace ZephParty.Harness.Standalone;

/// <summary>One offered category and the colour its question takes.</summary>
public class StandaloneCategoryActivityChoices
{
    public ServerCategorySelectChoices.CategorySelectPair category = new();
    public ePartyGameColour relatedColourType = ePartyGameColour.DEFAULT;

    public ServerCategorySelectChoices.CategorySelectPair Category => category;
    public ePartyGameColour RelatedColourType => relatedColourType;
}
