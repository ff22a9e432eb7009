using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Tools;

/// <summary>A scene-set list of types for the debug log tools.</summary>
public class DebugLogList : Component
{
    private static DebugLogList? instance;

    public List<Type> list = new();

    protected override void Awake() => instance = this;

    public static List<Type> GetList() => instance != null && instance.IsAlive ? instance.list : new List<Type>();

    public void SetList(List<Type> zList) => list = zList;
}
