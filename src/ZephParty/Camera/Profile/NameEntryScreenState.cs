/*
 * Keeps the typed name and the disconnect dialog flag. The public properties only read; the
 * setters are explicit implementations of IWritableNameEntryScreenState, so a writer such as
 * NameEntryScreenController has to go through that interface.
 */
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.Profile;

/// <summary>The name entry screen: the text as typed, mirrored from the field.</summary>
public class NameEntryScreenState : TransitioningGuiScreenState, IWritableNameEntryScreenState
{
    private readonly NameEntryScreenInitialConfiguration? initialConfiguration;
    private string name;
    private bool showDisconnectDialog;

    public NameEntryScreenState(NameEntryScreenInitialConfiguration? zInitialConfig, string zInitialName)
        : base(eGuiScreenType.NAME_ENTRY, false)
    {
        initialConfiguration = zInitialConfig;
        name = zInitialName ?? "";
    }

    /// <summary>
    /// Leaves InitialConfiguration null, so its readers must allow for that.
    /// </summary>
    public NameEntryScreenState(string zInitialName) : this(null, zInitialName)
    {
    }

    public NameEntryScreenInitialConfiguration? InitialConfiguration => initialConfiguration;

    public string Name => name;

    public bool ShowDisconnectDialog => showDisconnectDialog;

    /// <summary>
    /// Null is stored as an empty string, as in the constructor, so Name is never null.
    /// </summary>
    string IWritableNameEntryScreenState.Name { get => name; set => name = value ?? ""; }

    bool IWritableNameEntryScreenState.ShowDisconnectDialog { get => showDisconnectDialog; set => showDisconnectDialog = value; }
}
