/*
 * Extends the quiz command with a fact number, read after the base has read action and time.
 */
namespace ZephParty.Party.Messages;

/// <summary>Shows one end-of-game fact.</summary>
public sealed class ClientEndOfGameFactCommandMessage : ClientQuizCommandMessage
{
    public int FactNumber = 0;

    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        base.Deserialise(zDictionary);
        FactNumber = StateJSONConvertor.GetInt(zDictionary, "FactNumber");
    }

    /// <summary>
    /// Facts count from 1, so a FactNumber of 0 is refused.
    /// </summary>
    public override bool GetIsValid() => action == NetworkLibrary.eAction.EndOfGameFact && FactNumber > 0;

    protected override void DerivedReset() => FactNumber = 0;
}
