/*
 * Tells the input handler which link was clicked, so the handler alone chooses the address.
 */
namespace ZephParty.Shell.LegalInfo;

public class LegalInfoScreenOpenLinkEventArgs : LegalInfoScreenUserInputEventArgs
{
    /// <summary>
    /// The handler ignores values above TERMS_OF_USE, so a link type numbered higher would open
    /// nothing until that check is changed too.
    /// </summary>
    public enum eLinkType
    {
        NONE = 0,
        DEVELOPER = 2,
        MOBILE = 3,
        PRIVACY_POLICY = 4,
        TERMS_OF_USE = 5,
    }

    public readonly eLinkType linkType;

    public LegalInfoScreenOpenLinkEventArgs(eLinkType zLinkType)
    {
        linkType = zLinkType;
    }

    public override void PerformInputHandlerHandshake(LegalInfoScreenInputHandler zHandler) => zHandler.HandleEvent(this);
}
