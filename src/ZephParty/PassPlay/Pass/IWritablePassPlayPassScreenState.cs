/*
 * Lets the controller advance the pass screen's timer.
 */
namespace ZephParty.PassPlay.Pass;

public interface IWritablePassPlayPassScreenState
{
    void UpdateTimer(float zDT);
}
