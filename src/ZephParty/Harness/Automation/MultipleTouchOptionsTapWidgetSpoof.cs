using ZephParty.Engine.Input;
using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Automation;

/// <summary>A tap on one of several widget options, or a decision not to tap at all.</summary>
public class MultipleTouchOptionsTapWidgetSpoof<T> : TapWidgetTouchSpoof where T : WidgetTouchOption
{
    public List<T> tapOptions = new();
    public bool hasMadeASelection;
    public bool hasDecidedNotToTap;

    public override bool Valid => TargetWidget != null;

    public override void StartTouch()
    {
        if (hasMadeASelection) phase = TouchPhase.Began;
        else if (Loop)
        {
            SelectOption();
            phase = TouchPhase.Began;
        }
        else Cancel();
        hasMadeASelection = false;
    }

    public virtual void SelectOption()
    {
        hasMadeASelection = false;
        SelectTap();
    }

    /// <summary>-1 of the draw is the decision not to tap, which leaves the target as it was.</summary>
    public virtual void SelectTap()
    {
        if (tapOptions.Count == 0) return;
        int choice = EngineRandom.Range(-1, tapOptions.Count);
        if (choice == -1)
        {
            hasMadeASelection = false;
            hasDecidedNotToTap = true;
            return;
        }
        TargetWidget = tapOptions[choice]?.TargetWidget;
        hasMadeASelection = true;
    }

    public override void Cancel()
    {
        base.Cancel();
        hasDecidedNotToTap = false;
    }
}
