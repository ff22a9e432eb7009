namespace ZephParty.Party.Messages;

/// <summary>A message that can tell whether the values it holds make sense to act on.</summary>
public interface IValidatable
{
    bool GetIsValid();
}
