namespace ZephParty.Party.Messages;

/// <summary>
/// A console command that drives the phone's screens between activities. <see cref="time"/> arrives as the delay
/// in seconds after arrival; once the phone has taken the command it holds the due time on the network clock.
/// </summary>
public class ClientQuizCommandMessage : JSONMessage
{
    public NetworkLibrary.eAction action = NetworkLibrary.eAction.NotSet;
    public double time = -1;

    public override void MessageReset()
    {
        action = NetworkLibrary.eAction.NotSet;
        time = -1;
        DerivedReset();
    }

    public override void Deserialise(IDictionary<string, object?> zDictionary)
    {
        action = StateJSONConvertor.GetEnum<NetworkLibrary.eAction>(zDictionary, "action");
        time = StateJSONConvertor.GetDouble(zDictionary, "time");
    }

    public override bool GetIsValid() => action != NetworkLibrary.eAction.NotSet;

    protected virtual void DerivedReset() { }
}
