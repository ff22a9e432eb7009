/*
 * Maps between the console's avatar ids, indexes, character types and face props through one fixed
 * table, which the private finders scan from the top. The public getters wrap those finders and
 * turn a miss into NONE, INVALID or an empty string, so callers get no exception for an unknown id
 * or index. Pass-and-play keeps its own character order and team name ids, both keyed by the same
 * character type, and a team name is localised only when asked for.
 */
using System.Collections.ObjectModel;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;

namespace ZephParty.Party;

/// <summary>The eight avatar characters and the pass-and-play teams named after them. Avatar ids are the console's
/// and compare exactly, case included.</summary>
public static class PartyGameCharacterHelper
{
    /// <summary>
    /// The id can differ from the type's name: HOTDOG is "HOTDOGMAN", WIZARD is "MAGICIAN" and
    /// PRINCESS is "GOFF". Go through this table rather than converting the enum to text.
    /// </summary>
    private static readonly ReadOnlyCollection<CharacterData> characters = new(new[]
    {
        new CharacterData(ePlayerAvatarType.MOUNTAINEER, "MOUNTAINEER", 0, ePropType.MOUNTAINEER),
        new CharacterData(ePlayerAvatarType.HOTDOG, "HOTDOGMAN", 1, ePropType.HOTDOGMAN),
        new CharacterData(ePlayerAvatarType.SPACEMAN, "SPACEMAN", 2, ePropType.SPACEMAN),
        new CharacterData(ePlayerAvatarType.WIZARD, "MAGICIAN", 3, ePropType.WIZARD),
        new CharacterData(ePlayerAvatarType.COWGIRL, "COWGIRL", 4, ePropType.COWGIRL),
        new CharacterData(ePlayerAvatarType.PRINCESS, "GOFF", 5, ePropType.PRINCESS),
        new CharacterData(ePlayerAvatarType.SCIENTIST, "SCIENTIST", 6, ePropType.SCIENTIST),
        new CharacterData(ePlayerAvatarType.LOVER, "LOVER", 7, ePropType.LOVER),
    });

    /// <summary>
    /// Differs from the index order above: LOVER comes third here but has index 7, so a position in
    /// this list must not be passed to GetCharacterFromIndex.
    /// </summary>
    private static readonly ePlayerAvatarType[] passPlayOrder =
    {
        ePlayerAvatarType.MOUNTAINEER, ePlayerAvatarType.HOTDOG, ePlayerAvatarType.LOVER, ePlayerAvatarType.COWGIRL,
        ePlayerAvatarType.PRINCESS, ePlayerAvatarType.SCIENTIST, ePlayerAvatarType.SPACEMAN, ePlayerAvatarType.WIZARD,
    };

    /// <summary>
    /// A character added to the table above needs an entry here too, or its team name id comes back
    /// empty.
    /// </summary>
    private static readonly Dictionary<ePlayerAvatarType, string> passPlayTeamNameStringIds = new()
    {
        [ePlayerAvatarType.MOUNTAINEER] = "PassPlayTeam_Mountaineer",
        [ePlayerAvatarType.HOTDOG] = "PassPlayTeam_Hotdog",
        [ePlayerAvatarType.SPACEMAN] = "PassPlayTeam_Spaceman",
        [ePlayerAvatarType.WIZARD] = "PassPlayTeam_Wizard",
        [ePlayerAvatarType.COWGIRL] = "PassPlayTeam_Cowgirl",
        [ePlayerAvatarType.PRINCESS] = "PassPlayTeam_Princess",
        [ePlayerAvatarType.SCIENTIST] = "PassPlayTeam_Scientist",
        [ePlayerAvatarType.LOVER] = "PassPlayTeam_Lover",
    };

    public static int NumberOfCharacter => characters.Count;

    public static ReadOnlyCollection<CharacterData> Characters => characters;

    /// <summary>
    /// A null id matches no row, since each row has an id, and so takes the same path as an unknown
    /// one.
    /// </summary>
    private static CharacterData? ByAvatarId(string? zAvatarId)
    {
        foreach (var c in characters)
            if (string.Equals(c.AvatarId, zAvatarId, StringComparison.Ordinal)) return c;
        return null;
    }

    /// <summary>
    /// Compares the stored Index rather than the position in the list, so the rows could be
    /// reordered without changing results. Index 3 finds "MAGICIAN"; -1 or 8 finds nothing.
    /// </summary>
    private static CharacterData? ByIndex(int zIndex)
    {
        foreach (var c in characters)
            if (c.Index == zIndex) return c;
        return null;
    }

    private static CharacterData? ByCharacter(ePlayerAvatarType zCharacter)
    {
        foreach (var c in characters)
            if (c.Character == zCharacter) return c;
        return null;
    }

    public static ePlayerAvatarType GetCharacterFromAvatarId(string? zAvatarId) => ByAvatarId(zAvatarId)?.Character ?? ePlayerAvatarType.NONE;

    public static ePlayerAvatarType GetCharacterFromIndex(int zIndex) => ByIndex(zIndex)?.Character ?? ePlayerAvatarType.NONE;

    public static string GetCharacterIdFromIndex(int zIndex) => ByIndex(zIndex)?.AvatarId ?? "";

    public static string GetCharacterId(ePlayerAvatarType zCharacter) => ByCharacter(zCharacter)?.AvatarId ?? "";

    /// <summary>
    /// "GOFF" gives ePropType.PRINCESS, while "goff" gives INVALID because case counts.
    /// </summary>
    public static ePropType GetFaceDetectionPropTypeForCharacterId(string? zCharacterId) => ByAvatarId(zCharacterId)?.Prop ?? ePropType.INVALID;

    public static Color GetColorForCharacterId(string? zCharacterId) => Color.White;

    /// <summary>zNumber different characters in random order; all of them when more are asked for.</summary>
    public static List<ePlayerAvatarType> GetRandomCharacters(int zNumber)
        => ListUtil.RandomSubSet(characters, zNumber).ConvertAll(zC => zC.Character);

    /// <summary>
    /// Builds a new list on each call, so a caller may shuffle or trim it without disturbing the
    /// shared order.
    /// </summary>
    public static List<ePlayerAvatarType> GetPassPlayCharactersList() => new(passPlayOrder);

    public static string GetPassPlayTeamNameStringId(ePlayerAvatarType zChar)
        => passPlayTeamNameStringIds.TryGetValue(zChar, out var id) ? id : "";

    public static string GetLocalisedPassPlayTeamName(ePlayerAvatarType zChar)
    {
        string id = GetPassPlayTeamNameStringId(zChar);
        // Shows the string id itself when there is no localisation manager or it returns null. A
        // character without a team has an empty id to look up.
        return LocalisationManager.Instance?.GetLocalisedText(id) ?? id;
    }
}
