/*
 * Keeps one string under a preference key; Load replaces the current value with the stored one or
 * the default, and Save writes the current value.
 */
using ZephParty.Engine.Platform;

namespace ZephParty.Core.App;

public class PreferenceString : PreferenceSavingObject<string>
{
    public string myString;
    public readonly string defaultString;

    public PreferenceString(string zTag, string zDefaultString) : base(zTag)
    {
        defaultString = zDefaultString;
        // Gives the non-nullable field a value from the start, so a Save before the first Load
        // writes the default.
        myString = zDefaultString;
    }

    public override void Save() => PlatformServices.Preferences.SetString(tag, myString);

    public override string Load() => myString = PlatformServices.Preferences.GetString(tag, defaultString);
}
