/*
 * Keeps one int under a preference key; Load falls back to the default, and Save writes whatever
 * myInt holds at that moment.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Core.App;

public class PreferenceInt : PreferenceSavingObject<int>
{
    /// <summary>
    /// Starts at 0, not at defaultInt, until Load runs or a caller assigns it.
    /// </summary>
    public int myInt;
    public readonly int defaultInt;

    public PreferenceInt(string zTag, int zDefaultInt) : base(zTag) { defaultInt = zDefaultInt; }

    public override void Save() => PlatformServices.Preferences.SetInt(tag, myInt);

    public override int Load() => myInt = PlatformServices.Preferences.GetInt(tag, defaultInt);
}
