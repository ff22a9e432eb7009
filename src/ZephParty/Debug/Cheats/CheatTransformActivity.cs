using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>Offers one on/off button for its object and every object below it, filed by the object tree.</summary>
public class CheatTransformActivity : Component
{
    public const string DIR = CheatPaths.DIR;

    public string ongoingHeirarchyName = CheatPaths.SCREEN_CHEAT;
    public List<CheatTransformCouple> togglelist = new();
    public List<CheatBoolTransformCouple> boollist = new();
    public List<string> alreadyProcessed = new();

    protected override void Start()
    {
        ongoingHeirarchyName = CheatPaths.SCREEN_CHEAT + Name;
        Process(Transform, ongoingHeirarchyName);
    }

    // Siblings of the same name share a path: only the first (and what is below it) gets a button.
    private void Process(Transform zTransform, string zPrefix)
    {
        string path = zPrefix + DIR + zTransform.SceneObject.Name;
        if (alreadyProcessed.Contains(path)) return;
        alreadyProcessed.Add(path);
        var couple = new CheatTransformCouple(path, zTransform);
        couple.Register();
        togglelist.Add(couple);
        for (int i = 0; i < zTransform.ChildCount; i++) Process(zTransform.GetChild(i), path);
    }

    protected override void Update()
    {
        foreach (var couple in boollist) couple.Apply();
    }

    protected override void OnDestroy()
    {
        foreach (var couple in boollist) couple.cheat.DeRegister();
        foreach (var couple in togglelist) couple.Deregister();
    }

    public CheatBool BuildBoolCheatForTransform(string zPath, Transform zTransform) => new(zPath, zTransform.SceneObject.ActiveSelf);
}
