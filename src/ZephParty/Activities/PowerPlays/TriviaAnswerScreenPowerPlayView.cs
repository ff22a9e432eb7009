using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>Base of every effect view on the trivia answer screen: its touches go out on <see cref="PowerPlayEvent"/>.</summary>
public abstract class TriviaAnswerScreenPowerPlayView : Component
{
    private readonly WrappedEvent<GuiInputEventArgs> powerPlayEvent = new();

    public IListenableEvent<GuiInputEventArgs> PowerPlayEvent => powerPlayEvent;

    public abstract eLayeredPowerPlay PowerPlayType { get; }

    protected void RaisePowerPlayEvent(GuiInputEventArgs zE) => powerPlayEvent.Trigger(zE);
}
