/*
 * Write view of an activity's running time, readable and settable.
 */
namespace ZephParty.Party;

public interface IWritablePartyActivityState
{
    float ElapsedTime { get; set; }
}
