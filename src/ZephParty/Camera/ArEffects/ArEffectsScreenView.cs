using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Gui.Framework;

namespace ZephParty.Camera.ArEffects;

/// <summary>The augmented-reality effects screen: the front feed with the face props on it, two arrows that step
/// through the prop sets and the name of the current one.</summary>
public class ArEffectsScreenView : GuiTransitioningScreenView<ArEffectsScreenState>
{
    /// <summary>One entry of the list the arrows step through: a prop set and the name the label shows as it stands.</summary>
    public class EffectDetails
    {
        public ePropType propType;
        public string readableName = "";

        public EffectDetails() { }

        public EffectDetails(ePropType zPropType, string zReadableName)
        {
            propType = zPropType;
            readableName = zReadableName;
        }

        public ePropType PropType => propType;
        public string ReadableName => readableName;
    }

    private readonly WrappedEvent<ArEffectsScreenPropTypeChangeEventArgs> onPropTypeChange = new();
    public List<EffectDetails> effects = new();
    public ArEffectsScreenDirectionButton? rightButton;
    public ArEffectsScreenDirectionButton? leftButton;
    public Label? nameLabel;
    public CameraFeedDisplayView? feedDisplay;
    private ePropType? shownName;

    public override eGuiScreenType ScreenType => eGuiScreenType.AR_EFFECTS;

    public IListenableEvent<ArEffectsScreenPropTypeChangeEventArgs> OnPropTypeChange => onPropTypeChange;

    // The arrows are set by the builder after the view exists, so the view listens once everything is built.
    protected override void Start()
    {
        base.Start();
        rightButton?.OnDirectionButtonClicked.RegisterListener(HandleDirectionButtonClicked);
        leftButton?.OnDirectionButtonClicked.RegisterListener(HandleDirectionButtonClicked);
    }

    public void HandleDirectionButtonClicked(ArEffectsScreenDirectionButton.eDirection zDirection)
    {
        var state = GuiController.TryCurrentAppGuiState()?.CurrentScreen as ArEffectsScreenState;
        var next = NextPropType(effects, state?.CurrentPropType ?? ePropType.INVALID, zDirection);
        if (next != null) onPropTypeChange.Trigger(new ArEffectsScreenPropTypeChangeEventArgs(next.Value));
    }

    /// <summary>The entry one step from the current prop type's, wrapping round the list; a type not in the list
    /// counts as the position before the first. None for an empty list.</summary>
    public static ePropType? NextPropType(IList<EffectDetails> zEffects, ePropType zCurrent, ArEffectsScreenDirectionButton.eDirection zDirection)
    {
        if (zEffects.Count == 0) return null;
        int i = IndexOf(zEffects, zCurrent);
        int shift = zDirection switch
        {
            ArEffectsScreenDirectionButton.eDirection.RIGHT => 1,
            ArEffectsScreenDirectionButton.eDirection.LEFT => -1,
            _ => 0,
        };
        return ListUtil.GetFromArrayWrap(zEffects, i + shift)!.propType;
    }

    private static int IndexOf(IList<EffectDetails> zEffects, ePropType zPropType)
    {
        for (int i = 0; i < zEffects.Count; i++)
            if (zEffects[i].propType == zPropType) return i;
        return -1;
    }

    /// <summary>The readable name of the prop type's entry; empty when it has none.</summary>
    public string ReadableNameOf(ePropType zPropType)
    {
        int i = IndexOf(effects, zPropType);
        return i < 0 ? "" : effects[i].readableName;
    }

    protected override void PerformRefreshScreen(ArEffectsScreenState zState)
    {
        base.PerformRefreshScreen(zState);
        if (nameLabel != null && (shownName == null || shownName.Value != zState.CurrentPropType))
        {
            shownName = zState.CurrentPropType;
            RTLHelper.SetLabelText(ReadableNameOf(zState.CurrentPropType), nameLabel);
        }
        feedDisplay?.RefreshView(Core.State.StateManager.Instance?.AppState.CameraState.CurrentCameraEffect ?? eCameraEffect.NONE);
    }
}
