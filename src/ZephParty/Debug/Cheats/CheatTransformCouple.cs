using ZephParty.Debug.Tools;
using ZephParty.Engine.Scenes;

namespace ZephParty.Debug.Cheats;

/// <summary>An object and the debug button path that flips it on and off.</summary>
public class CheatTransformCouple
{
    public string cheatName;
    public Transform transform;

    public CheatTransformCouple(string zCheatName, Transform zTransform)
    {
        cheatName = zCheatName;
        transform = zTransform;
    }

    public void Register() => StaticCheatObject.RegisterForCheat(cheatName, Toggle);

    public void Toggle() => transform.SceneObject.SetActive(!transform.SceneObject.ActiveSelf);

    public void Deregister() => StaticCheatObject.DeregisterCheat(cheatName);
}
