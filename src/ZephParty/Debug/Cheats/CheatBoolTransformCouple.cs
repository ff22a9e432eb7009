using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>An object kept active exactly while its tunable toggle is on.</summary>
public class CheatBoolTransformCouple
{
    public CheatBool cheat;
    public Transform transform;

    public CheatBoolTransformCouple(CheatBool zCheat, Transform zTransform)
    {
        cheat = zCheat;
        transform = zTransform;
    }

    public void Apply()
    {
        bool on = cheat.GetValue();
        if (transform.SceneObject.ActiveSelf != on) transform.SceneObject.SetActive(on);
    }
}
