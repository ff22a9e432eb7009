using ZephParty.Core.Util;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.ArEffects;

/// <summary>An arrow of the effects screen: after the simple button's own click it announces its direction.</summary>
public class ArEffectsScreenDirectionButton : GuiSimpleButtonView
{
    public enum eDirection
    {
        NONE = 0,
        RIGHT = 1,
        LEFT = 2,
    }

    private readonly WrappedEvent<eDirection> onDirectionButtonClicked = new();
    public eDirection direction;

    public IListenableEvent<eDirection> OnDirectionButtonClicked => onDirectionButtonClicked;

    protected override void HandleButtonClicked()
    {
        base.HandleButtonClicked();
        onDirectionButtonClicked.Trigger(direction);
    }
}
