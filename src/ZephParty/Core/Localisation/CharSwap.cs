namespace ZephParty.Core.Localisation;

/// <summary>A letter form (<see cref="test"/>) that must become <see cref="swap"/> after a letter that does not join
/// forward.</summary>
public readonly record struct CharSwap(char test, char swap);
