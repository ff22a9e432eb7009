/*
 * Lets the reveal countdown's timer be moved on by a time step.
 */
namespace ZephParty.Passplay;

public interface IWritablePassPlayRevealCountdownScreenState
{
    void UpdateTimer(float zDeltaTime);
}
