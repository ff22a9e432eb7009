namespace ZephParty.Harness.Automation;

/// <summary>A fresh random choice among its widgets (or no tap) on every start.</summary>
public class RandomWidgetTapSpoof : MultipleTouchOptionsTapWidgetSpoof<WidgetTouchOption>
{
    public override void StartTouch()
    {
        SelectOption();
        base.StartTouch();
    }
}
