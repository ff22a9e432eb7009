namespace ZephParty.Tests.Core.Localisation;

/// <summary>A theory that compares with the system ICU; skipped where the machine has none.</summary>
public sealed class IcuTheoryAttribute : TheoryAttribute
{
    public IcuTheoryAttribute()
    {
        if (!IcuOracle.Available) Skip = "no system ICU to compare with";
    }
}
