using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Debug.Guesstimate;

/// <summary>Keeps several sliders at the same position: a move of one moves the others.</summary>
public class GuesstimateToolPreviewSliderSynergiser : Component
{
    public GuiSliderView[] sliders = Array.Empty<GuiSliderView>();

    protected override void Awake()
    {
        foreach (var slider in sliders)
            slider?.ValueChangedEvent.RegisterListener(HandleSliderValueChange);
    }

    public void HandleSliderValueChange(float zNewValue)
    {
        foreach (var slider in sliders)
            if (slider != null && slider.CurrentValue != zNewValue) slider.SetValue(zNewValue);
    }
}
