/*
 * Lets the pass screen's timer be moved on by a time step.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlayPassScreenState
{
    void UpdateTimer(float zDT);
}
