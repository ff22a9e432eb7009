/*
 * Lets the pass screen's timer be advanced by a time step.
 */
namespace ZephParty.Passplay.Pass;

public interface IWritablePassPlayPassScreenState
{
    void UpdateTimer(float zDT);
}
