using System.Numerics;
using ZephParty.Core.Util;
using ZephParty.Gui.Visuals;

namespace ZephParty.Activities.PowerPlays;

/// <summary>A scratch panel that also tells where the finger is each time a scratch lands somewhere new (the wipe
/// sound follows it).</summary>
public class DirectionNotificationGuiScratchPanelView : GuiScratchPanelView
{
    private readonly WrappedEvent<Vector2> positionChangedEvent = new();
    private Vector2? lastScratchScreenPosition;

    public IListenableEvent<Vector2> PositionChangedEvent => positionChangedEvent;

    protected override void OnScratchMade(Vector2 zScreenPosition, Vector2 zUVPosition)
    {
        if (lastScratchScreenPosition == zScreenPosition) return;
        lastScratchScreenPosition = zScreenPosition;
        positionChangedEvent.Trigger(zScreenPosition);
    }
}
