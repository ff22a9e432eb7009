using System.Globalization;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Logging;

/// <summary>
/// Diagnostics facade. The log levels write only in a debug build (known once a Dbg component exists); the
/// assertions throw in every build, because callers rely on them to end a broken operation.
/// </summary>
public sealed class Dbg : Component
{
    private const string ASSERTION_FAILED = "Assertion failed";

    #pragma warning disable IDE1006 // names kept as the rest of the system knows them
    private static bool m_isDebugBuild;
    #pragma warning restore IDE1006
    private static OnEditorQuitDelegate? onEditorQuit;

    /// <summary>A notification for the authoring environment's quit; nothing raises it on a device.</summary>
    public static event OnEditorQuitDelegate? OnEditorQuit
    {
        add => Exchange(zCurrent => (OnEditorQuitDelegate?)Delegate.Combine(zCurrent, value));
        remove => Exchange(zCurrent => (OnEditorQuitDelegate?)Delegate.Remove(zCurrent, value));
    }

    internal static int EditorQuitHandlerCount => onEditorQuit?.GetInvocationList().Length ?? 0;

    private static void Exchange(Func<OnEditorQuitDelegate?, OnEditorQuitDelegate?> zChange)
    {
        var current = Volatile.Read(ref onEditorQuit);
        while (true)
        {
            var found = Interlocked.CompareExchange(ref onEditorQuit, zChange(current), current);
            if (ReferenceEquals(found, current)) return;
            current = found;
        }
    }

    public static bool IsDebugBuild => m_isDebugBuild;

    /// <summary>Tests switch the build kind without a scene.</summary>
    internal static void SetDebugBuildForTests(bool zIsDebugBuild) => m_isDebugBuild = zIsDebugBuild;

    protected override void Awake() => m_isDebugBuild = EngineBuildIsDebug();

    private static bool EngineBuildIsDebug()
    {
#if DEBUG
        return true;
#else
        return false;
#endif
    }

    // ---- assertions (every build) -------------------------------------------------------------------------

    public static void Assert(bool zCondition)
    {
        if (zCondition) return;
        LogError(ASSERTION_FAILED);
        throw new Exception(ASSERTION_FAILED);
    }

    public static void AssertMessage(bool zCondition, string? zMessage)
    {
        if (zCondition) return;
        LogError(ASSERTION_FAILED + ": '" + zMessage + "'");
        throw new Exception(ASSERTION_FAILED + ":" + zMessage);
    }

    public static void LogErrorIf(bool zCondition, string? zErrorMessage)
    {
        if (zCondition) LogError("Error: '" + zErrorMessage + "'");
    }

    // ---- log levels (debug builds only) -------------------------------------------------------------------

    public static void Log(object? zMessage)
    {
        if (m_isDebugBuild) EngineLog.Log(zMessage?.ToString() ?? "Null");
    }

    public static void LogWarning(object? zMessage)
    {
        if (m_isDebugBuild) EngineLog.LogWarning(zMessage?.ToString() ?? "Null");
    }

    /// <summary>The engine's log has no context objects; the context's name goes with the text instead.</summary>
    public static void LogWarning(object? zMessage, SceneObject? zContext)
    {
        if (m_isDebugBuild) EngineLog.LogWarning(SceneObjectLog.WithContext(zMessage?.ToString() ?? "Null", zContext));
    }

    public static void LogError(object? zMessage)
    {
        if (m_isDebugBuild) EngineLog.LogError(zMessage?.ToString() ?? "Null");
    }

    public static void TimedLog(string? zMessage)
    {
        if (!m_isDebugBuild) return;
        Log("At " + DateTime.Now.TimeOfDay.ToString("c", CultureInfo.InvariantCulture) + " - " + zMessage);
    }

    public static void LogOnce(string? zMessage) { }

    // Debug drawing has no place in the app; the calls stay so callers need no build switches.
    public static void DrawBounds(object? zBounds, object? zColour) { }
    public static void DrawCross(System.Numerics.Vector3 zPosition, float zAxisLength, object? zColour) { }
    public static void DrawLabelledCross(System.Numerics.Vector3 zPosition, string? zText, float zAxisLength, object? zColour) { }
    public static void DrawLabelledCrossAtY(System.Numerics.Vector2 zPositionXZ, float zFixedY, string? zText, float zAxisLength, object? zColour) { }

    public static void PreventThisCodeInShippingProduct() { }
}
