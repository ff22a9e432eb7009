namespace ZephParty.Core.Localisation;

/// <summary>The app's locales; the DBG_ ones are unfinished locales for the preview tools. Each has its row of facts
/// in <see cref="LocaleCodeTable"/>.</summary>
public enum LocaleCode
{
    USA = 1,
    GBR = 2,
    FRANCE = 3,
    ITALY = 4,
    GERMANY = 5,
    SPAIN = 6,
    POLAND = 7,
    PORTUGAL = 8,
    RUSSIA = 9,
    MEXICO = 10,
    BRAZIL = 11,
    DENMARK = 12,
    FINLAND = 13,
    NORWAY = 14,
    SWEDEN = 15,
    NETHERLANDS = 16,
    TURKEY = 17,
    FRENCH_CANADA = 18,
    CZECH_REPUBLIC = 19,
    HUNGARY = 20,
    GREECE = 21,
    ARABIC = 22,
    DBG_ES = 71,
    DBG_KEYS = 91,
    DBG_ABC = 92,
    DBG_LONG_SINGLE = 93,
    DBG_LONG_WORDS = 94,
}
