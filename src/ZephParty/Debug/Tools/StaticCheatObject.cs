using System.Numerics;
using ZephParty.Debug.Cheats;
using ZephParty.Engine.Input;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>
/// The debug cheat registry. It is inert in this build: every registration is accepted and forgotten, no look-up
/// finds anything and no action, setter or getter handed to it is ever called, so feature code may register freely.
/// </summary>
public class StaticCheatObject : Component
{
    public static string RegisterForCheat(string zCheatName, Action zFunction, KeyCode zKey = KeyCode.None, bool zErrorClash = true) => "";
    public static void RegisterForCheat<T>(string zCheatName, Action<T> zFunction, T zArgument) { }
    public static void RegisterForCheat<T>(string zCheatName, Action<T> zFunction, KeyCode zKey, T zArgument) { }
    public static void RegisterForCheat<T, K>(string zCheatName, Action<T, K> zFunction, T zArgument, K zArgument2) { }
    public static void RegisterForCheat<T, K>(string zCheatName, Action<T, K> zFunction, KeyCode zKey, T zArgument, K zArgument2, Func<bool> zToggleMethod) { }
    public static void RegisterFloatSliderCheat(string zCheatName, float zMin, float zMax, Action<float> zSetValueFunction, Func<float> zGetValueFunction) { }
    public static void RegisterBooleanToggleCheat(string zCheatName, Action<bool> zSetValueFunction, Func<bool> zGetValueFunction, KeyCode zKey = KeyCode.None) { }
    public static void RegisterEnumSliderCheat(string zCheatName, Type zType, Action<int> zSetValueFunction, Func<int> zGetValueFunction, string zKey) { }
    public static void RegisterVector2SliderCheat(string zCheatName, Vector2 zMin, Vector2 zMax, Action<Vector2> zSetValueFunction, Func<Vector2> zGetValueFunction) { }
    public static void RegisterVector3SliderCheat(string zCheatName, Vector3 zMin, Vector3 zMax, Action<Vector3> zSetValueFunction, Func<Vector3> zGetValueFunction) { }
    public static void DeregisterCheat(string zCheatName) { }
    public static void DeregisterCheat(Action zFunction) { }
    public static void SpoofInput(BaseCheat zCheat) { }

    /// <summary>Runs a cheat as a scripted touch would; nothing here.</summary>
    public static void SpoofCheat(string zCheatName) { }

    public static bool CheatExists(string zCheatName) => false;

    /// <summary>No list at all, not an empty one.</summary>
    public static List<BaseCheat>? Cheats() => null;
}
