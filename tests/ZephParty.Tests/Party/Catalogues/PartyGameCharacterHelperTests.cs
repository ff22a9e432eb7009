/*
 * Checks the character table of PartyGameCharacterHelper, where a row ties together an index, an
 * avatar id, a character type and a face prop, and checks the pass-and-play lists and team names
 * for the same eight characters. The lookups are static and are called directly, with no app
 * started. A key that isn't in the table gives an empty text, NONE or INVALID rather than an
 * exception.
 */
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Mathx;
using ZephParty.Party;

namespace ZephParty.Tests.Party.Catalogues;

public sealed class PartyGameCharacterHelperTests
{
    /// <summary>
    /// Avatar ids and character names differ in three rows: HOTDOGMAN is HOTDOG, MAGICIAN is WIZARD
    /// and GOFF is PRINCESS. An id therefore has to be looked up and can't be parsed as an enum
    /// name.
    /// </summary>
    [Theory]
    [InlineData(0, "MOUNTAINEER", ePlayerAvatarType.MOUNTAINEER, ePropType.MOUNTAINEER)]
    [InlineData(1, "HOTDOGMAN", ePlayerAvatarType.HOTDOG, ePropType.HOTDOGMAN)]
    [InlineData(2, "SPACEMAN", ePlayerAvatarType.SPACEMAN, ePropType.SPACEMAN)]
    [InlineData(3, "MAGICIAN", ePlayerAvatarType.WIZARD, ePropType.WIZARD)]
    [InlineData(4, "COWGIRL", ePlayerAvatarType.COWGIRL, ePropType.COWGIRL)]
    [InlineData(5, "GOFF", ePlayerAvatarType.PRINCESS, ePropType.PRINCESS)]
    [InlineData(6, "SCIENTIST", ePlayerAvatarType.SCIENTIST, ePropType.SCIENTIST)]
    [InlineData(7, "LOVER", ePlayerAvatarType.LOVER, ePropType.LOVER)]
    public void EveryRowAnswersFromEachOfItsKeys(int zIndex, string zAvatarId, ePlayerAvatarType zCharacter, ePropType zProp)
    {
        Assert.Equal(zCharacter, PartyGameCharacterHelper.GetCharacterFromAvatarId(zAvatarId));
        Assert.Equal(zCharacter, PartyGameCharacterHelper.GetCharacterFromIndex(zIndex));
        Assert.Equal(zAvatarId, PartyGameCharacterHelper.GetCharacterIdFromIndex(zIndex));
        Assert.Equal(zAvatarId, PartyGameCharacterHelper.GetCharacterId(zCharacter));
        Assert.Equal(zProp, PartyGameCharacterHelper.GetFaceDetectionPropTypeForCharacterId(zAvatarId));
        Assert.Equal(Color.White, PartyGameCharacterHelper.GetColorForCharacterId(zAvatarId));
        // A row's own Index must equal its place in the table, so moving a row without renumbering
        // it breaks this.
        Assert.Equal(zIndex, PartyGameCharacterHelper.Characters[zIndex].Index);
    }

    /// <summary>
    /// PRINCESS and WIZARD name characters but are not avatar ids, and goff shows that case counts.
    /// </summary>
    [Theory]
    [InlineData("PRINCESS")]
    [InlineData("WIZARD")]
    [InlineData("goff")]
    [InlineData("")]
    [InlineData(null)]
    public void AnythingButAnExactAvatarIdFindsNoCharacter(string? zAvatarId)
    {
        Assert.Equal(ePlayerAvatarType.NONE, PartyGameCharacterHelper.GetCharacterFromAvatarId(zAvatarId));
        Assert.Equal(ePropType.INVALID, PartyGameCharacterHelper.GetFaceDetectionPropTypeForCharacterId(zAvatarId));
    }

    /// <summary>
    /// The indexes run from 0 to 7, so 8 is the first one past the end.
    /// </summary>
    [Theory]
    [InlineData(8)]
    [InlineData(-1)]
    public void AnIndexOutsideTheTableFindsNoCharacter(int zIndex)
    {
        Assert.Equal("", PartyGameCharacterHelper.GetCharacterIdFromIndex(zIndex));
        Assert.Equal(ePlayerAvatarType.NONE, PartyGameCharacterHelper.GetCharacterFromIndex(zIndex));
    }

    [Theory]
    [InlineData(ePlayerAvatarType.MOUNTAINEER, "PassPlayTeam_Mountaineer")]
    [InlineData(ePlayerAvatarType.HOTDOG, "PassPlayTeam_Hotdog")]
    [InlineData(ePlayerAvatarType.SPACEMAN, "PassPlayTeam_Spaceman")]
    [InlineData(ePlayerAvatarType.WIZARD, "PassPlayTeam_Wizard")]
    [InlineData(ePlayerAvatarType.COWGIRL, "PassPlayTeam_Cowgirl")]
    [InlineData(ePlayerAvatarType.PRINCESS, "PassPlayTeam_Princess")]
    [InlineData(ePlayerAvatarType.SCIENTIST, "PassPlayTeam_Scientist")]
    [InlineData(ePlayerAvatarType.LOVER, "PassPlayTeam_Lover")]
    [InlineData(ePlayerAvatarType.NONE, "")]
    [InlineData((ePlayerAvatarType)9, "")]
    public void TeamNamesAreNamedAfterTheirCharacter(ePlayerAvatarType zCharacter, string zStringId)
        => Assert.Equal(zStringId, PartyGameCharacterHelper.GetPassPlayTeamNameStringId(zCharacter));

    [Fact]
    public void EveryTeamNameHasAnEnglishText()
    {
        var path = Path.Combine(AppContext.BaseDirectory, "assets", "Localisation", "appText_en-US.loc");
        // Skips the header line and takes lines of exactly two tab-separated parts whose text is
        // not empty, so an id with an empty text counts as missing.
        var ids = File.ReadAllLines(path).Skip(1).Select(zL => zL.Split('\t')).Where(zP => zP.Length == 2 && zP[1].Length > 0).Select(zP => zP[0]).ToHashSet();
        foreach (var c in PartyGameCharacterHelper.GetPassPlayCharactersList())
            Assert.Contains(PartyGameCharacterHelper.GetPassPlayTeamNameStringId(c), ids);
    }

    [Fact]
    public void ThePassPlayOrderIsFixedAndEachCallGivesAFreshList()
    {
        // The order isn't that of the table: LOVER has index 7 but comes third here.
        var order = PartyGameCharacterHelper.GetPassPlayCharactersList();
        Assert.Equal(new[]
        {
            ePlayerAvatarType.MOUNTAINEER, ePlayerAvatarType.HOTDOG, ePlayerAvatarType.LOVER, ePlayerAvatarType.COWGIRL,
            ePlayerAvatarType.PRINCESS, ePlayerAvatarType.SCIENTIST, ePlayerAvatarType.SPACEMAN, ePlayerAvatarType.WIZARD,
        }, order);
        // Emptying the returned list must not touch the next one, as it would if a shared list
        // were handed out.
        order.Clear();
        Assert.Equal(8, PartyGameCharacterHelper.GetPassPlayCharactersList().Count);
    }

    [Theory]
    [InlineData(3, 3)]
    [InlineData(8, 8)]
    [InlineData(20, 8)]
    [InlineData(0, 0)]
    [InlineData(-2, 0)]
    public void RandomCharactersAreDistinctAndAtMostAllEight(int zAsked, int zCount)
    {
        // The pick is random, so its count and lack of repeats are checked and not its order.
        // Asking for 20 gives 8, and asking for -2 gives none.
        var picked = PartyGameCharacterHelper.GetRandomCharacters(zAsked);
        Assert.Equal(zCount, picked.Count);
        Assert.Equal(zCount, picked.Distinct().Count());
        Assert.DoesNotContain(ePlayerAvatarType.NONE, picked);
        Assert.Equal(8, PartyGameCharacterHelper.NumberOfCharacter);
    }
}
