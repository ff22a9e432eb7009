using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Looks;

/// <summary>Puts animated content back in place each time its view is shown, whichever transition left it.</summary>
public class ShellContentReset : Component
{
    protected override void OnEnable()
    {
        SceneObject.Transform.LocalPosition = Vector3.Zero;
        SceneObject.Transform.LocalScale = Vector3.One;
    }
}
