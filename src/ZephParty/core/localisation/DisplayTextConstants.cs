namespace ZephParty.Core.Localisation;

/// <summary>Fixed display texts.</summary>
public static class DisplayTextConstants
{
    /// <summary>Put in front of every debug text: a black star and a space.</summary>
    public const string DEBUG_PREFIX = "\u2605 ";
}
