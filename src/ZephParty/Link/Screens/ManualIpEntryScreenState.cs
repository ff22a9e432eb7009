using ZephParty.Gui.Framework;

namespace ZephParty.Link.Screens;

/// <summary>The address as the player typed it, from the last known address on.</summary>
public class ManualIpEntryScreenState : TransitioningGuiScreenState, IWritableManualIpEntryScreenState
{
    private string? ip;

    public ManualIpEntryScreenState(string? zCurrentIp) : base(eGuiScreenType.MANUAL_IP_ENTRY, false)
    {
        ip = zCurrentIp;
    }

    public string? Ip => ip;

    /// <summary>The address the screen was opened with.</summary>
    public string? CurrentIp => ip;

    string? IWritableManualIpEntryScreenState.Ip { get => ip; set => ip = value; }
}
