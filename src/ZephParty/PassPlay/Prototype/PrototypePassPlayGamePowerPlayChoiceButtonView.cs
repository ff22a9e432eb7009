using ZephParty.Engine.Gui;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;

namespace ZephParty.PassPlay.Prototype;

/// <summary>One remaining power play: its icon, name and description, lit while it is the selected one.</summary>
public class PrototypePassPlayGamePowerPlayChoiceButtonView : WidgetLayoutElement
{
    public GuiSimpleButtonView? button;
    public ButtonInteractionToggleView? toggleView;
    public Sprite? iconSprite;
    public Label? nameLabel;
    public Label? descriptionLabel;
    public int displayIndex;
}
