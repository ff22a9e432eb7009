/*
 * An empty component: attaching it to a scene object adds no behaviour of its own.
 */
using ZephParty.Engine.Scenes;

namespace ZephParty.Core.Logging;

public sealed class LogScreenObjectView : Component
{
}
