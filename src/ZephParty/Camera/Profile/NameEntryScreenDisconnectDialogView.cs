using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.Profile;

/// <summary>A disconnect question on the name entry screen; nothing shows it.</summary>
public class NameEntryScreenDisconnectDialogView : Component
{
    public GuiSimpleButtonView? confirmButton;
    public GuiSimpleButtonView? cancelButton;

    public void RefreshView(bool zShow) => SceneObject.SetActive(zShow);
}
