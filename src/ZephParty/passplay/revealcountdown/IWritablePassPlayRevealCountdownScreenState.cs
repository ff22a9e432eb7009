/*
 * Lets the reveal countdown's timer be advanced by a time step.
 */
namespace ZephParty.Passplay.Revealcountdown;

public interface IWritablePassPlayRevealCountdownScreenState
{
    void UpdateTimer(float zDeltaTime);
}
