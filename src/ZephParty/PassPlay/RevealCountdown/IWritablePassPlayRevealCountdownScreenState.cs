/*
 * Write access to the countdown's timer, kept apart from reading it.
 */
namespace ZephParty.PassPlay.RevealCountdown;

public interface IWritablePassPlayRevealCountdownScreenState
{
    void UpdateTimer(float zDeltaTime);
}
