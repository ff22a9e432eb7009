/*
 * Keeps the screen's name, which can change, beside an optional configuration that is fixed at
 * construction.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera;

// Least state the screen factory needs; the screen's own feature completes it.
public class NameEntryScreenState : TransitioningGuiScreenState
{
    private readonly NameEntryScreenInitialConfiguration? initialConfiguration;
    private string name;

    public NameEntryScreenState(NameEntryScreenInitialConfiguration? zInitialConfiguration, string zName)
        : base(eGuiScreenType.NAME_ENTRY, false)
    {
        initialConfiguration = zInitialConfiguration;
        name = zName;
    }

    /// <summary>
    /// Passes null on, so InitialConfiguration is null for a state made this way.
    /// </summary>
    public NameEntryScreenState(string zName) : this(null, zName)
    {
    }

    public NameEntryScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    public string Name
    {
        get => name;
        // Stores the text as given, without trimming, checking or notifying; callers must do that
        // themselves.
        set => name = value;
    }
}
