/*
 * Turns clicks on the four link buttons into one kind of input event that differs only in its link
 * type. RegisterInputListeners ties each button to its own small method, and these all go through
 * Raise. A new link needs a button in the shared inputs, a link type, a listener here and an
 * address in the input handler.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Shell.LegalInfo;

public class LegalInfoScreenUserInputRelayer : GuiUserInputRelayer<LegalInfoScreenDeviceSpecificUserInputs, LegalInfoScreenSharedUserInputs>
{
    protected override void RegisterInputListeners()
    {
        var inputs = SharedInputs;
        // Without shared inputs there are no buttons to listen to, so nothing is registered in
        // this call.
        if (inputs == null) return;
        inputs.developerLogoLink?.ButtonClickedEvent.RegisterListener(HandleDeveloperLinkClicked);
        inputs.mobileLogoLink?.ButtonClickedEvent.RegisterListener(HandleMobileLinkClicked);
        inputs.privacyPolicyLink?.ButtonClickedEvent.RegisterListener(HandlePrivacyPolicyButtonClicked);
        inputs.termsOfUseLink?.ButtonClickedEvent.RegisterListener(HandleTermsOfUseButtonClicked);
    }

    private void HandleDeveloperLinkClicked() => Raise(LegalInfoScreenOpenLinkEventArgs.eLinkType.DEVELOPER);

    private void HandleMobileLinkClicked() => Raise(LegalInfoScreenOpenLinkEventArgs.eLinkType.MOBILE);

    private void HandlePrivacyPolicyButtonClicked() => Raise(LegalInfoScreenOpenLinkEventArgs.eLinkType.PRIVACY_POLICY);

    private void HandleTermsOfUseButtonClicked() => Raise(LegalInfoScreenOpenLinkEventArgs.eLinkType.TERMS_OF_USE);

    /// <summary>
    /// Triggers a new event object for each click, since the link type is read-only once set.
    /// </summary>
    private void Raise(LegalInfoScreenOpenLinkEventArgs.eLinkType zType) => UserInputEvent.Trigger(new LegalInfoScreenOpenLinkEventArgs(zType));
}
