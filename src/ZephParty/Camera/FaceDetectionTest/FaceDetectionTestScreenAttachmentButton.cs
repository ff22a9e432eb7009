using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.FaceDetectionTest;

/// <summary>One prop button of the test screen: labelled with the prop set's name in the player's language, it announces its prop when clicked.</summary>
public class FaceDetectionTestScreenAttachmentButton : Component
{
    private WrappedEvent<ePropType> onButtonClicked = new();
    public GuiSimpleButtonView? button;
    public Label? label;
    public ePropType prop;

    public IListenableEvent<ePropType> OnButtonClicked => onButtonClicked;

    public void Initialise(ePropType zProp)
    {
        prop = zProp;
        RTLHelper.SetLabelText(FacePropNames.LocalisedNameOf(zProp), label);
        button?.ButtonClickedEvent.RegisterListener(HandleClicked);
    }

    private void HandleClicked() => onButtonClicked.Trigger(prop);

    // A clone announces to its own listeners, not the template's.
    protected override void CopyStateTo(Component zTarget, Func<object?, object?> zRemap)
    {
        base.CopyStateTo(zTarget, zRemap);
        ((FaceDetectionTestScreenAttachmentButton)zTarget).onButtonClicked = new WrappedEvent<ePropType>();
    }
}
