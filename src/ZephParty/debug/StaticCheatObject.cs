using ZephParty.Engine.Input;

namespace ZephParty.Debug;

/// <summary>The debug cheat registry. It is inert in this build: nothing is kept and no action ever runs.</summary>
public static class StaticCheatObject
{
    public static void RegisterBooleanToggleCheat(string zCheatName, Action<bool> zSetValueFunction, Func<bool> zGetValueFunction, KeyCode zKey = KeyCode.None) { }

    public static string RegisterForCheat(string zCheatName, Action zFunction, KeyCode zKey = KeyCode.None, bool zErrorClash = true) => "";

    public static void RegisterForCheat<T>(string zCheatName, Action<T> zFunction, T zArgument) { }

    public static void DeregisterCheat(string zCheatName) { }

    public static void RegisterFloatSliderCheat(string zCheatName, float zMin, float zMax, Action<float> zSetValueFunction, Func<float> zGetValueFunction) { }

    public static void RegisterEnumSliderCheat(string zCheatName, Type zType, Action<int> zSetValueFunction, Func<int> zGetValueFunction, string zKey) { }

    public static bool CheatExists(string zCheatName) => false;

    /// <summary>Runs a cheat as a scripted touch would.</summary>
    public static void SpoofCheat(string zCheatName) { }
}
