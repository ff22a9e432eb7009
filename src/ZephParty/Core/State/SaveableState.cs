namespace ZephParty.Core.State;

/// <summary>Base of the states that are saved whole as files. Only the types listed in
/// <see cref="SaveableStateTypes"/> may be read back from a file.</summary>
public abstract class SaveableState
{
}
