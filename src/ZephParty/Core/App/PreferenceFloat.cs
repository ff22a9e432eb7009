/*
 * Keeps one float under a preference key; Load falls back to the default, and Save writes whatever
 * myFloat holds at that moment.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Core.App;

public class PreferenceFloat : PreferenceSavingObject<float>
{
    /// <summary>
    /// Starts at 0, not at defaultFloat, until Load runs or a caller assigns it.
    /// </summary>
    public float myFloat;
    public readonly float defaultFloat;

    public PreferenceFloat(string zTag, float zDefaultFloat) : base(zTag) { defaultFloat = zDefaultFloat; }

    public override void Save() => PlatformServices.Preferences.SetFloat(tag, myFloat);

    public override float Load() => myFloat = PlatformServices.Preferences.GetFloat(tag, defaultFloat);
}
