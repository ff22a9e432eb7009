using ZephParty.Engine.Gui;
using ZephParty.Engine.Input;
using ZephParty.Engine.Mathx;

namespace ZephParty.Harness.Automation;

/// <summary>A tap on one of a list of widgets that a screen-specific spoof fills from its screen.</summary>
public class FillWidgetOptionsTapSpoof : TapWidgetTouchSpoof
{
    public List<Widget> tapOptions = new();
    public bool hasMadeASelection;
    public int previousNumOptions;

    /// <summary>Starts on a selection made just before; without one it selects again while it loops, else it
    /// cancels.</summary>
    public override void StartTouch()
    {
        if (hasMadeASelection) phase = TouchPhase.Began;
        else if (Loop)
        {
            SelectOption(previousNumOptions);
            phase = TouchPhase.Began;
        }
        else Cancel();
        hasMadeASelection = false;
    }

    public virtual void SelectOption(int zNumOptions)
    {
        hasMadeASelection = false;
        SelectTap(zNumOptions);
        previousNumOptions = zNumOptions;
    }

    /// <summary>A random option; the number is not used here.</summary>
    public virtual void SelectTap(int zNumOptions)
    {
        if (tapOptions.Count == 0) return;
        TargetWidget = tapOptions[EngineRandom.Range(0, tapOptions.Count)];
        hasMadeASelection = true;
    }
}
