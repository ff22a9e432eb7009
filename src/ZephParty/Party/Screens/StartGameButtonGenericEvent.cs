/*
 * Carries the start button's release to the continue screen's handler through the typed handshake.
 */
namespace ZephParty.Party.Screens;

/// <summary>The finger left the start button.</summary>
public class StartGameButtonGenericEvent : PartyContinueScreenUserInputEventArgs
{
    public enum eType
    {
        RELEASED_BUTTON = 0,
    }

    public StartGameButtonGenericEvent(eType zType) => Type = zType;

    public eType Type { get; }

    /// <summary>
    /// The static type of this picks the HandleEvent overload.
    /// </summary>
    public override void PerformInputHandlerHandshake(PartyContinueScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
