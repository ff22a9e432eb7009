using ZephParty.Engine.Scenes;

namespace ZephParty.Harness;

// Seam: the scripted touches of automated play fill this in.
public abstract class BaseTouchSpoof : Component
{
}
