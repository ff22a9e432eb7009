using ZephParty.Engine.Scenes;

namespace ZephParty.Debug;

/// <summary>A command line set in the scene for debug runs; nothing in the app asks for it.</summary>
public class DebugCommandLineSingleton : Component
{
    private static DebugCommandLineSingleton? instance;
    public string commandLine = "";
    // Set in the scene: whether the debug command line applies (not the component's own enabled state).
    public new bool Enabled;

    public static bool Exists()
    {
        var found = EngineWorld.Current?.FindFirst<DebugCommandLineSingleton>();
        if (found != null) instance = found;
        return instance != null && instance.Enabled;
    }

    /// <summary>Split at every space; two spaces in a row give an empty entry.</summary>
    public static string[] GetCommandLines() => (instance?.commandLine ?? "").Split(' ');
}
