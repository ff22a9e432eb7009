using System.Reflection;
using ZephParty.Engine.Scenes;

namespace ZephParty.Camera;

/// <summary>An image effect found on a component: the component and its operation from a source render target
/// into a destination one.</summary>
public sealed record CameraEffect(Component Owner, MethodInfo Operation);
