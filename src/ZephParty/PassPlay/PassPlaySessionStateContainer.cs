/*
 * Readers get the one session field through the class, while replacing or clearing it goes through
 * the explicitly implemented interface, so a writer must hold the container as that interface.
 */
namespace ZephParty.PassPlay;

/// <summary>Holds at most one pass-and-play session; none outside pass-and-play.</summary>
public class PassPlaySessionStateContainer : IWritablePassPlaySessionStateContainer
{
    private PassPlaySessionState? passPlaySessionState;

    public PassPlaySessionState? Session => passPlaySessionState;

    public bool IsInSession() => passPlaySessionState != null;

    /// <summary>
    /// Comparing with true turns the null of an absent session into false.
    /// </summary>
    public bool IsInGame() => passPlaySessionState?.IsInGame() == true;

    PassPlaySessionState? IWritablePassPlaySessionStateContainer.Session { get => passPlaySessionState; set => passPlaySessionState = value; }

    IWritablePassPlaySessionState? IWritablePassPlaySessionStateContainer.WritableSessionState => passPlaySessionState;
}
