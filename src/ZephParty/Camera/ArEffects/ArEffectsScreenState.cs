using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.ArEffects;

/// <summary>The augmented-reality effects screen: the prop set the face wears, none when the screen opens. Nothing
/// is kept between visits.</summary>
public class ArEffectsScreenState : TransitioningGuiScreenState, IWritableArEffectsScreenState
{
    private ePropType currentPropType = ePropType.INVALID;

    public ArEffectsScreenState() : base(eGuiScreenType.AR_EFFECTS, true)
    {
    }

    public virtual ePropType CurrentPropType => currentPropType;

    ePropType IWritableArEffectsScreenState.CurrentPropType { get => currentPropType; set => currentPropType = value; }
}
