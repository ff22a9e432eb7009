/*
 * Passes the preview's input events to the general screen handler, and has each concrete event
 * pass itself under its own type to the preview's handler.
 */
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Events;

namespace ZephParty.PassPlay.QuestionPreview;

public abstract class PassPlayQuestionPreviewScreenUserInputEventArgs : GuiScreenUserInputEventArgs
{
    public override void PerformInputHandlerHandshake(GuiScreenInputHandler zHandler) => zHandler.HandleEvent(this);

    public abstract void PerformInputHandlerHandshake(PassPlayQuestionPreviewScreenInputHandler zHandler);
}
