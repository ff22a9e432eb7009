/*
 * Starts and ends a screen state's intro and outro; each start takes the construction information
 * of the screen on the other side.
 */
namespace ZephParty.Gui.Framework;

public interface IWritableTransitioningGuiScreenState
{
    void EndIntro();
    void EndOutro();
    void StartIntro(TransitioningGuiScreenState.ScreenConstructionInfo zPreviousScreen);
    void StartOutro(TransitioningGuiScreenState.ScreenConstructionInfo zNextScreen);
}
