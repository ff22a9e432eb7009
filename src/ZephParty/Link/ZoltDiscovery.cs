using System.Globalization;
using ZephParty.Core.Logging;
using ZephParty.Engine.Scenes;

namespace ZephParty.Link;

/// <summary>
/// Bridge to the console-discovery plug-in: starts its discovery and, about once a second, reads the consoles it
/// has found into <see cref="LastDiscoveredZolts"/>, sorted by name.
/// </summary>
public class ZoltDiscovery : Component
{
    public enum eState
    {
        INVALID = 0,
        NOT_STARTED = 1,
        STARTED = 2,
        DISCOVERY_FINISHED = 3,
        COOLDOWN = 4,
    }

    public sealed class ZoltInfo
    {
        public string Name = "";
        public string IPAddress = "";
        public string RunningAppName = "";
    }

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    public const float cooldownTime = 1.0f;
    #pragma warning restore IDE1006

    /// <summary>The most consoles one pass keeps: answers come from anyone on the network, and the choose-console
    /// screen builds a button for each (thousands stalled it for seconds). Far more than a home has.</summary>
    public const int MAX_CONSOLES = 32;

    /// <summary>The app's registration values for the plug-in: settings, empty unless configured, never logged.</summary>
    public static string s_titleID { get; set; } = "";
    public static string s_clientID { get; set; } = "";
    public static string s_clientSecret { get; set; } = "";

    /// <summary>The plug-in the next bridge to wake talks to; on the desktop the list in a file or on the command line.</summary>
    public static Func<IZoltDiscoveryPlugin> PluginFactory { get; set; } = static () => new DesktopZoltDiscoveryPlugin();

    public static ZoltDiscovery? s;

    private readonly List<ZoltInfo> lastDiscoveredZolts = new();
    private bool active;
    private int reportedOverCount;
    private eState state = eState.NOT_STARTED;
    private float cooldownTimer;

    /// <summary>Scene configuration; left unset, the factory's plug-in is taken when the component wakes.</summary>
    public IZoltDiscoveryPlugin? m_activityObj;

    public IReadOnlyList<ZoltInfo> LastDiscoveredZolts => lastDiscoveredZolts;

    public eState State => state;

    /// <summary>Discovery wanted and the Wi-Fi usable for it.</summary>
    public virtual bool Active => active && WifiInformation.IsWifiAvailableForDiscovery;

    protected override void Awake()
    {
        s = this;
        m_activityObj ??= PluginFactory();
    }

    public void ActivateDiscovery() => active = true;

    public void AbortDiscovery()
    {
        if (!active) return;
        TryEndDiscovery();
        state = eState.NOT_STARTED;
        active = false;
    }

    /// <summary>Nothing calls this; the switch is <see cref="ActivateDiscovery"/> and <see cref="AbortDiscovery"/>.</summary>
    public void SetActive(bool zActive) { }

    public void Update_iOS() { }

    protected override void Update()
    {
        if (!Active)
        {
            // wanted, but the Wi-Fi went away: stop the plug-in and keep the last list
            if (state != eState.NOT_STARTED && active)
            {
                TryEndDiscovery();
                state = eState.NOT_STARTED;
                active = false;
            }
            return;
        }
        switch (state)
        {
            case eState.NOT_STARTED:
                try
                {
                    m_activityObj?.EndDiscovery();
                    m_activityObj?.BeginDiscovery(s_titleID, s_clientID, s_clientSecret);
                    state = eState.STARTED;
                }
                catch (Exception)
                {
                    // retried next frame
                }
                break;
            case eState.STARTED:
                state = eState.DISCOVERY_FINISHED;
                break;
            case eState.DISCOVERY_FINISHED:
                ReadZolts();
                state = eState.COOLDOWN;
                cooldownTimer = 0f;
                break;
            case eState.COOLDOWN:
                cooldownTimer += World?.Time.DeltaTime ?? 0f;
                if (cooldownTimer >= cooldownTime) state = eState.STARTED;
                break;
        }
    }

    private void ReadZolts()
    {
        lastDiscoveredZolts.Clear();
        var plugin = m_activityObj;
        if (plugin == null) return;
        try
        {
            int count = plugin.GetNumZolts();
            if (count > MAX_CONSOLES)
            {
                // said once per count, not every second
                if (reportedOverCount != count) Dbg.LogWarning("Console discovery found " + count + " consoles; the first " + MAX_CONSOLES + " are kept");
                reportedOverCount = count;
                count = MAX_CONSOLES;
            }
            for (int i = 0; i < count; i++)
            {
                lastDiscoveredZolts.Add(new ZoltInfo
                {
                    Name = plugin.GetZoltName(i) ?? "",
                    IPAddress = plugin.GetZoltIPAddress(i) ?? "",
                    RunningAppName = plugin.GetZoltRunningAppName(i) ?? "",
                });
            }
        }
        catch (Exception e)
        {
            Dbg.LogError("Console discovery could not be read: " + e.Message);
            lastDiscoveredZolts.Clear();
        }
        // Refreshed every discovery pass: with nothing to order, no comparison is made.
        if (lastDiscoveredZolts.Count < 2) return;
        SortByName(lastDiscoveredZolts, ZephParty.Core.Localisation.LocalisationHelper.CurrentCultureOrFallback());
    }

    // Apart, so the comparison's captured culture is made only when there is something to sort, not on every pass.
    private static void SortByName(List<ZoltInfo> zZolts, CultureInfo zCulture)
        => zZolts.Sort((zA, zB) => string.Compare(zA.Name, zB.Name, zCulture, CompareOptions.None));

    private void TryEndDiscovery()
    {
        try
        {
            m_activityObj?.EndDiscovery();
        }
        catch (Exception)
        {
            // stopping what does not run is harmless
        }
    }
}
