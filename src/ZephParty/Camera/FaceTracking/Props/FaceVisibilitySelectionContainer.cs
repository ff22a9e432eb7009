namespace ZephParty.Camera.FaceTracking.Props;

/// <summary>One prop set: the props on the face and the effects elsewhere, for one character.</summary>
public class FaceVisibilitySelectionContainer
{
    public ePropType propType;
    public FaceVisibilitySelectionEffects effects = new();
    public FaceVisibilitySelection props = new();

    public ePropType PropType => propType;
    public FaceVisibilitySelection Props => props;

    /// <summary>The set that shows nothing: no props, no effects, the face render left as it is.</summary>
    public static FaceVisibilitySelectionContainer StaticInvalid => new()
    {
        propType = ePropType.INVALID,
        props = new FaceVisibilitySelection { useRelativeMorph = true, overlayOpacity = 0f, morphMultiplier = 1f },
    };

    public void Load() => SetEffectsVisibility(true);

    public void DoUpdate()
    {
        effects.DoUpdate();
        props.DoUpdate();
    }

    public void ForceRemove()
    {
        props.ForceRemove();
        effects.ForceRemove();
    }

    public void SetEffectsVisibility(bool zEnabled) => effects.SetVisibility(zEnabled);

    public void SetPropsVisibility(bool zEnabled) => props.SetVisibility(zEnabled);
}
