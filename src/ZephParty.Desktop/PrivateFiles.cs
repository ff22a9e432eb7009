using System.Runtime.InteropServices;

namespace ZephParty.Desktop;

/// <summary>Files and folders the program makes are its user's alone (0600 and 0700): the data folder holds the
/// selfie, the device id and the keys, and the log names the consoles it met.</summary>
public static partial class PrivateFiles
{
    private const uint OTHERS = 0x3F; // group and other: 077

    public static void Start()
    {
        if (OperatingSystem.IsWindows()) return;
        try
        {
            umask(OTHERS);
        }
        catch (Exception e) when (e is DllNotFoundException or EntryPointNotFoundException)
        {
            // Without the C library's call the modes stay the system's; the data folder is made private anyway.
        }
    }

    [DllImport("libc")] private static extern uint umask(uint zMask);
}
