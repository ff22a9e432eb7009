namespace ZephParty.Core.Localisation;

/// <summary>Inclusive range of code points a font draws.</summary>
public sealed class CodePointRange
{
    public int first = -1;
    public int last = -1;
}
