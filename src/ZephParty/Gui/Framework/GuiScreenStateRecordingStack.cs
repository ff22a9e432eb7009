namespace ZephParty.Gui.Framework;

/// <summary>The back stack: screens left behind, newest last, plus the recording of the screen now shown.</summary>
public class GuiScreenStateRecordingStack
{
    /// <summary>How many screens left behind are kept. Only the main menu empties the stack, so an evening of games
    /// would otherwise keep every screen and its configuration (a power play choice holds all its players).</summary>
    public const int MAX_RECORDINGS = 64;

    private readonly List<GUIScreenStateRecording> stackList = new();
    private GUIScreenStateRecording currentRecording = GUIScreenStateRecording.Initial();

    public IReadOnlyList<GUIScreenStateRecording> Entries => stackList;

    public void Add(eGuiScreenType zType, GuiScreenInitialConfiguration? zConfig)
    {
        // Reaching the main menu forgets everything before it.
        if (zType == eGuiScreenType.INITIAL) stackList.Clear();
        if (zType == currentRecording.type) return;
        if (stackList.Count >= MAX_RECORDINGS) stackList.RemoveAt(0);
        stackList.Add(currentRecording);
        currentRecording = new GUIScreenStateRecording(zType, zConfig);
    }

    public GUIScreenStateRecording Pop()
    {
        if (stackList.Count == 0) return GUIScreenStateRecording.Initial();
        var top = stackList[^1];
        stackList.RemoveAt(stackList.Count - 1);
        currentRecording = top;
        return top;
    }

    public GUIScreenStateRecording Peek() => stackList.Count == 0 ? GUIScreenStateRecording.Initial() : stackList[^1];

    public GUIScreenStateRecording Peek(int zSteps)
        => zSteps >= 0 && zSteps < stackList.Count ? stackList[stackList.Count - 1 - zSteps] : GUIScreenStateRecording.Initial();

    public GUIScreenStateRecording Current() => currentRecording;

    /// <summary>Pops down to and including the newest recording of the type; INITIAL is always found at the bottom.</summary>
    public bool ClearToScreen(eGuiScreenType zType)
    {
        for (int i = stackList.Count - 1; i >= 0; i--)
        {
            if (stackList[i].type != zType) continue;
            while (stackList.Count > i) Pop();
            return true;
        }
        if (zType == eGuiScreenType.INITIAL)
        {
            while (stackList.Count > 0) Pop();
            return true;
        }
        return false;
    }
}
