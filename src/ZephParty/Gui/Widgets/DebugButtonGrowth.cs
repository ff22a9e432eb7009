using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Widgets;

/// <summary>Holds how far, in inches, a held button's hit area grows. Despite its name it is part of every
/// build: only the debug slider that tunes it is inert outside debug builds.</summary>
public sealed partial class DebugButtonGrowth : Component
{
    public const string OBJECT_NAME = "_STATIC_BUTTON_GROW_OBJECT_";
    public const float DEFAULT_GROW_INCHES = 0.25f;

    private static DebugButtonGrowth? instance;

    private float grow = DEFAULT_GROW_INCHES;

    /// <summary>The holder, created at the scene root and kept across scene loads when there is none.</summary>
    public static DebugButtonGrowth? Instance
    {
        get
        {
            if (instance is { IsAlive: true } && instance.SceneObject.World == EngineWorld.Current) return instance;
            instance = null;
            var world = EngineWorld.Current;
            if (world == null || world.IsQuitting) return null;
            var holder = new SceneObject(OBJECT_NAME, world) { KeepAcrossSceneLoad = true };
            holder.AddComponent<DebugButtonGrowth>();
            return instance;
        }
    }

    /// <summary>The growth in inches; the default when no holder can exist (no world).</summary>
    public static float CurrentGrow => Instance?.Grow ?? DEFAULT_GROW_INCHES;

    public float Grow => grow;

    public float GetGrow() => grow;

    public void SetGrow(float zGrow) => grow = zGrow;

    protected override void Awake()
    {
        instance = this;
        RegisterCheat();
    }

    // The debug slider that tunes the growth.
    partial void RegisterCheat();
}
