namespace ZephParty.Debug.Cheats;

/// <summary>Anything that keeps registrants.</summary>
public interface IRegistry<T>
{
    void RecordRegistration(T zRegistrant);
    void RemoveRegistration(T zRegistrant);
}
