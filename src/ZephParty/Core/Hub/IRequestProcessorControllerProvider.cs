using ZephParty.Gui.Framework;

namespace ZephParty.Core.Hub;

/// <summary>The hub as request processors see it: controllers and workers, and deliberately no way to send a
/// request (a step that needs several requests is a <see cref="WrappedRequest"/>). Each feature declares its own
/// controllers and workers in its folder.</summary>
public partial interface IRequestProcessorControllerProvider
{
    GuiController GuiController { get; }
}
