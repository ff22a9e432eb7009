namespace ZephParty.Gui.Framework;

/// <summary>Write side of the GUI state, used only by request processors and the GUI controllers.</summary>
public interface IWritableGuiState
{
    /// <summary>Setting it appends the new screen's type to the history.</summary>
    GuiScreenState CurrentScreen { get; set; }
    GUIScreenStateRecording PopPreviousScreen();
    GUIScreenStateRecording PeekPreviousScreen();
    GUIScreenStateRecording PeekPreviousScreen(int zSteps);
    GUIScreenStateRecording PeekCurrentScreen();
    void RecordScreen(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig);
    void RegisterBlockingAsyncProcess(string zIdentifier);
    void ClearBlockingAsyncProcess(string zIdentifier);
    IWritableGuiOverlayStateContainer WritableOverlayStateContainer { get; }
    bool ClearStackToScreen(eGuiScreenType zType);
}
