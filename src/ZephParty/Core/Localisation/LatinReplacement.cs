namespace ZephParty.Core.Localisation;

/// <summary>One left-to-right run protected from the right-to-left conversion.</summary>
public sealed class LatinReplacement
{
    public char replacedWith;
    public string contents = "";
    /// <summary>Where the placeholder stands in the text that DruxRTLTextSpecialCases.ReplaceLatin gave.</summary>
    public int placeholderIndex;
}
