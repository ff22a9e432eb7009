using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;

namespace ZephParty.Engine.Platform;

/// <summary>What the app may ask about the device. Hosts fill it from their device profile; tests set what they
/// need.</summary>
public sealed class DeviceFacts
{
    /// <summary>Screen size in pixels (the window on desktop).</summary>
    public int ScreenWidth { get; set; } = 720;
    public int ScreenHeight { get; set; } = 1280;
    /// <summary>Dots per inch; 0 when unknown.</summary>
    public float Dpi { get; set; } = 320f;
    public string DeviceModel { get; set; } = "Desktop " + RuntimeInformation.OSArchitecture;
    public string DeviceName { get; set; } = Environment.MachineName;
    /// <summary>"Unknown", "Handheld", "Console" or "Desktop"; the desktop program stands in for a handheld.</summary>
    public string DeviceType { get; set; } = "Handheld";
    public string OperatingSystem { get; set; } = RuntimeInformation.OSDescription;
    /// <summary>System memory in megabytes.</summary>
    public int SystemMemorySize { get; set; } = (int)Math.Min(int.MaxValue, GC.GetGCMemoryInfo().TotalAvailableMemoryBytes / (1024 * 1024));
    public CultureInfo UiCulture { get; set; } = CultureInfo.CurrentUICulture;
    /// <summary>A stable id of this install; see <see cref="LoadOrCreateUniqueIdentifier"/>.</summary>
    public string DeviceUniqueIdentifier { get; set; } = "";
    /// <summary>Asked on every read; the desktop answers local network when any interface other than the loopback
    /// is up, reading the interfaces at most once a second. Tests replace the probe.</summary>
    public Func<InternetReachability> InternetReachabilityProbe { get; set; } = ProbeNetwork;

    public InternetReachability InternetReachability => InternetReachabilityProbe();

    /// <summary>How long one reading of the interfaces answers for.</summary>
    public const double NETWORK_PROBE_SECONDS = 1.0;

    private static readonly System.Diagnostics.Stopwatch probeClock = System.Diagnostics.Stopwatch.StartNew();
    private static double probedAt = double.NegativeInfinity;
    private static InternetReachability probed;

    // Telemetry asks on every event, and listing the interfaces makes some hundred kilobytes of objects each time.
    private static InternetReachability ProbeNetwork()
    {
        double now = probeClock.Elapsed.TotalSeconds;
        if (now - probedAt < NETWORK_PROBE_SECONDS) return probed;
        probed = ReadInterfaces();
        probedAt = now;
        return probed;
    }

    private static InternetReachability ReadInterfaces()
    {
        try
        {
            foreach (var nic in NetworkInterface.GetAllNetworkInterfaces())
                if (nic.OperationalStatus == OperationalStatus.Up && nic.NetworkInterfaceType != NetworkInterfaceType.Loopback)
                    return InternetReachability.ReachableViaLocalAreaNetwork;
        }
        catch (NetworkInformationException) { }
        return InternetReachability.NotReachable;
    }

    /// <summary>Seconds before the screen dims; -1 never sleeps. The app sets it, the host honours it if it can.</summary>
    public int SleepTimeout { get; set; } = -2;

    /// <summary>Reads the id kept in the data folder, making one on first use, so each data folder is one device.
    /// An id file that cannot be read is left as it is and the run has an id of its own.</summary>
    public static string LoadOrCreateUniqueIdentifier(string zDataFolder)
    {
        var file = Path.Combine(zDataFolder, "device-id");
        var read = BoundedFileReader.Read(file, FileKind.DEVICE_ID);
        if (read.IsRead)
        {
            var text = read.Text.Trim();
            if (IsWrittenForm(text)) return text;
            EngineLog.LogWarning($"Device id file {file} does not hold an id of the form this app writes; kept as {CorruptFileKeeper.SetAside(file)}, making a new id");
        }
        var id = NewIdentifier();
        if (!BoundedFileReader.MayOverwrite(file)) return id;
        try
        {
            Directory.CreateDirectory(zDataFolder);
            WholeFileWriter.Replace(file, System.Text.Encoding.ASCII.GetBytes(id));
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            EngineLog.LogError($"Device id could not be kept in {zDataFolder}: {e.Message}");
        }
        return id;
    }

    private static string NewIdentifier() => Guid.NewGuid().ToString("N");

    /// <summary>The 32 hex digits of <see cref="NewIdentifier"/>: anything longer or shorter would be refused by
    /// the console's join and leave the device unable to join.</summary>
    private static bool IsWrittenForm(string zText) => zText.Length == 32 && zText.All(char.IsAsciiHexDigit);
}
