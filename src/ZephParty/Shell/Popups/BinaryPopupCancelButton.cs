/*
 * Cancel button of the two-button popup; each click is sent out as event args carrying the intent
 * Init last stored.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Popups;

public class BinaryPopupCancelButton : GuiGenericButtonView<BinaryPopupCancelButtonClickedEventArgs>
{
    public eBinaryPopupIntent intent;
    public AndroidBackButtonView? androidBackButton;

    public void Init(eBinaryPopupIntent zIntent) => intent = zIntent;

    protected override BinaryPopupCancelButtonClickedEventArgs BuildEventArgs() => new(intent);
}
