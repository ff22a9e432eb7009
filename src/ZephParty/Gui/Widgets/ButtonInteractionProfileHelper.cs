using System.Text.Json;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;

namespace ZephParty.Gui.Widgets;

/// <summary>
/// The press and toggle profiles of every button, read once per run from the packaged resource
/// <see cref="RESOURCE_PATH"/>: a JSON array of profiles in which any object may name its class under "$type".
/// Only the profile record classes are accepted; a file that names any other type, or is not in this form, is
/// refused as a whole with a log line, and the built-in "press" and "toggle" profiles stand in for it. A missing
/// resource leaves the list empty and is tried again on the next use.
/// </summary>
public static class ButtonInteractionProfileHelper
{
    public const string RESOURCE_PATH = "ButtonProfiles/ButtonProfiles";
    public const string PRESS_PROFILE = "press";
    public const string TOGGLE_PROFILE = "toggle";

    private static readonly List<ButtonInteractionProfileData> profiles = new();
    private static bool profilesHaveBeenLoaded;

    /// <summary>The typed form of the profiles file; more value converters plug in here.</summary>
    public static JsonSerializerOptions JsonOptions { get; } = TypedJsonOptions.Create(ButtonInteractionProfileJsonContext.Default,
        new AnimationCurveConverter(), new ColorJsonConverter(), new Vector3Converter(), new Vector2Converter());

    public static bool ProfilesHaveBeenLoaded => profilesHaveBeenLoaded;

    public static void ReadButtonProfiles(bool zForceRead)
    {
        if (profilesHaveBeenLoaded && !zForceRead) return;
        profiles.Clear();
        var resources = PlatformServices.Resources;
        if (resources == null || !resources.TryLoadText(RESOURCE_PATH, out var text))
        {
            EngineLog.LogWarning($"Button profiles \"{RESOURCE_PATH}\" are missing; buttons will not animate");
            return;
        }
        var parsed = Parse(text, out var error);
        if (parsed == null)
        {
            EngineLog.LogError($"Button profiles \"{RESOURCE_PATH}\" could not be read ({error}); using the built-in profiles");
            parsed = BuiltInProfiles();
        }
        profiles.AddRange(parsed);
        profilesHaveBeenLoaded = true;
    }

    public static ButtonInteractionProfileData? GetProfile(string? zName)
    {
        ReadButtonProfiles(false);
        return profiles.Find(zP => zP.name == zName);
    }

    public static List<ButtonInteractionProfileData> GetProfiles()
    {
        ReadButtonProfiles(false);
        return profiles;
    }

    public static List<ProfileInfo> GetProfileInfoList()
    {
        ReadButtonProfiles(false);
        return profiles.ConvertAll(zP => new ProfileInfo(zP.name));
    }

    /// <summary>Profiles are authored outside the running app, so they are never reloaded while it runs.</summary>
    public static bool CanReloadProfiles() => false;

    /// <summary>The profiles of a profiles text, or none with the reason when the text is not in the typed form
    /// or names a type other than the profile records.</summary>
    public static List<ButtonInteractionProfileData>? Parse(string? zText, out string zError)
    {
        zError = "";
        if (string.IsNullOrWhiteSpace(zText))
        {
            zError = "the text is empty";
            return null;
        }
        try
        {
            var list = JsonSerializer.Deserialize<List<ButtonInteractionProfileData?>>(zText, JsonOptions);
            if (list == null)
            {
                zError = "the text holds no list";
                return null;
            }
            var result = new List<ButtonInteractionProfileData>();
            foreach (var p in list)
                if (p != null) result.Add(Sanitise(p));
            return result;
        }
        catch (Exception e) when (e is JsonException or NotSupportedException or InvalidOperationException or FormatException)
        {
            zError = e.Message;
            return null;
        }
    }

    public static string Serialise(List<ButtonInteractionProfileData> zProfiles) => JsonSerializer.Serialize(zProfiles, JsonOptions);

    /// <summary>Explicit nulls in a file would otherwise reach the animation code.</summary>
    private static ButtonInteractionProfileData Sanitise(ButtonInteractionProfileData zProfile)
    {
        zProfile.name ??= "";
        zProfile.description ??= "";
        zProfile.transitionList = (zProfile.transitionList ?? new()).FindAll(zT => zT != null);
        foreach (var t in zProfile.transitionList)
        {
            t.targetList = (t.targetList ?? new()).FindAll(zX => zX != null);
            foreach (var target in t.targetList)
            {
                target.name ??= "";
                var d = target.data ??= new ButtonInteractionTargetObjectData();
                d.colourField = SanitiseField(d.colourField ?? new());
                d.scaleField = SanitiseField(d.scaleField ?? new());
                d.positionField = SanitiseField(d.positionField ?? new());
            }
        }
        return zProfile;
    }

    private static T SanitiseField<T>(T zField) where T : ButtonInteractionProfileTargetField
    {
        zField.fieldCurve ??= AnimationCurve.Linear(0f, 0f, 1f, 1f);
        zField.uniqueOutFieldCurve ??= AnimationCurve.Linear(0f, 0f, 1f, 1f);
        return zField;
    }

    /// <summary>The looks every button falls back to: pressed darker and slightly smaller, and for toggles a
    /// highlight that fades in. Target 0 is the button's body, target 1 a shade over it.</summary>
    public static List<ButtonInteractionProfileData> BuiltInProfiles()
    {
        var toggle = new TransitionData(TransitionData.eTransitionType.TOGGLE);
        var highlight = new ButtonInteractionProfileTargetData(0) { name = "highlight" };
        highlight.data.inDuration = 0.15f;
        highlight.data.outDuration = 0.15f;
        highlight.data.colourField.usingField = true;
        highlight.data.colourField.startingColour = new Color(1f, 1f, 1f, 0f);
        highlight.data.colourField.colour = new Color(1f, 1f, 1f, 1f);
        toggle.targetList.Add(highlight);
        return new List<ButtonInteractionProfileData>
        {
            new() { name = PRESS_PROFILE, description = "darker and smaller while held", transitionList = { PressTransition() } },
            new() { name = TOGGLE_PROFILE, description = "pressed look, and a highlight while toggled", usingToggle = true, transitionList = { PressTransition(), toggle } },
        };
    }

    private static TransitionData PressTransition()
    {
        var press = new TransitionData(TransitionData.eTransitionType.PRESSED);
        var body = new ButtonInteractionProfileTargetData(0) { name = "body" };
        body.data.inDuration = 0.08f;
        body.data.outDuration = 0.12f;
        body.data.scaleField.usingField = true;
        body.data.scaleField.scale = 8;
        var shade = new ButtonInteractionProfileTargetData(1) { name = "shade" };
        shade.data.inDuration = 0.08f;
        shade.data.outDuration = 0.12f;
        shade.data.colourField.usingField = true;
        shade.data.colourField.startingColour = new Color(0f, 0f, 0f, 0f);
        shade.data.colourField.colour = new Color(0f, 0f, 0f, 0.3f);
        press.targetList.Add(body);
        press.targetList.Add(shade);
        return press;
    }

    /// <summary>Forgets the loaded list, as a new run does; for tests.</summary>
    internal static void ForgetLoaded()
    {
        profiles.Clear();
        profilesHaveBeenLoaded = false;
    }
}
