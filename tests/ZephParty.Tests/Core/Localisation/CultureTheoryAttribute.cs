using ZephParty.Core.Localisation;

namespace ZephParty.Tests.Core.Localisation;

/// <summary>A theory whose rows need the runtime's data for the cultures named; skipped with a message where it has
/// none (invariant globalisation), so a run without them says what it left out instead of counting it as passed.</summary>
public sealed class CultureTheoryAttribute : TheoryAttribute
{
    public CultureTheoryAttribute(params string[] zCultures)
    {
        var missing = zCultures.Where(zName => LocalisationHelper.SafelyGetCultureInfo(zName) == null).ToList();
        if (missing.Count > 0) Skip = "the runtime has no culture data for " + string.Join(", ", missing);
    }
}
