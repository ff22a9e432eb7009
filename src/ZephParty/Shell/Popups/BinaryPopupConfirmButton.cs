/*
 * Confirm button of the two-button popup; the intent given to Init travels with each click's event
 * args.
 */
using ZephParty.Gui.Widgets;

namespace ZephParty.Shell.Popups;

public class BinaryPopupConfirmButton : GuiGenericButtonView<BinaryPopupConfirmButtonClickedEventArgs>
{
    public eBinaryPopupIntent intent;

    public void Init(eBinaryPopupIntent zIntent) => intent = zIntent;

    protected override BinaryPopupConfirmButtonClickedEventArgs BuildEventArgs() => new(intent);
}
