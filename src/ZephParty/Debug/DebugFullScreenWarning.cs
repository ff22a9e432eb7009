/*
 * Shows a blocking warning that other code controls through static fields. A caller sets Showing
 * and the texts, and Update copies them to the widgets on each frame while the warning is up. The
 * close button clears Showing, and the next Update empties the texts. Texts set while Showing is
 * still false are wiped by the next Update, so set both together.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug;

/// <summary>One shared warning panel driven by class-wide texts; while hidden its texts are cleared every frame.</summary>
public class DebugFullScreenWarning : Component
{
    public static bool Showing;
    public static string? Title;
    public static string? Message;
    public static string? ButtonLabel;

    public SceneObject? blocker;
    public Label? titleLabel;
    public Label? messageLabel;
    public Label? buttonLabel;
    public GuiSimpleButtonView? closeButton;

    protected override void Awake() => closeButton?.ButtonClickedEvent.RegisterListener(OnClose);

    protected override void Update()
    {
        // Comparing first means SetActive is called only on a change.
        if (blocker != null && blocker.ActiveSelf != Showing) blocker.SetActive(Showing);
        if (Showing)
        {
            if (titleLabel != null) titleLabel.Text = string.IsNullOrEmpty(Title) ? "" : Title;
            if (messageLabel != null) messageLabel.Text = string.IsNullOrEmpty(Message) ? "" : Message;
            // Unlike the title and message, an empty button text falls back to "CLOSE", so the
            // button keeps a caption.
            if (buttonLabel != null) buttonLabel.Text = string.IsNullOrEmpty(ButtonLabel) ? "CLOSE" : ButtonLabel;
        }
        else Title = Message = ButtonLabel = "";
    }

    private void OnClose()
    {
        Showing = false;
        // Hides the panel at once instead of waiting for the next Update.
        blocker?.SetActive(false);
    }
}
