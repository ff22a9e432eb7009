using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Util;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The touch area of the ice over an answer: a new touch on it during a trivia question is one tap.</summary>
public class TriviaAnswerFreezeButton : GuiAbstractTouchableElementView
{
    private readonly WrappedEvent<Vector2> onFreezeTouched = new();

    public IListenableEvent<Vector2> OnFreezeTouched => onFreezeTouched;

    protected override void HandleLatestTouches(List<ScreenTouch> zTouches)
    {
        if (zTouches.Count == 0 || TriviaActivityLookup.ShownActivity == null) return;
        for (int i = 0; i < zTouches.Count; i++)
        {
            if (!zTouches[i].IsValidForNewGestures) continue;
            RegisterInteractionThisFrame();
            onFreezeTouched.Trigger(zTouches[i].ScreenPosition);
            return;
        }
    }
}
