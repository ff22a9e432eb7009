using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework.Events;
using ZephParty.Gui.Visuals;
using ZephParty.Gui.Widgets;

namespace ZephParty.Activities.PowerPlaySelect;

/// <summary>One other player as a portrait button: grey and tinted while away, dimmed when it cannot be picked,
/// marked when picked. A picked player's button takes no more taps.</summary>
public class PowerPlaySelectTargetButtonView : AbilitySelectTargetButtonView
{
    public GuiSimpleButtonView? button;
    public ButtonInteractionToggleView? buttonToggleView;
    public TextureWidget? photoDisplay;
    public GuiGrayscaleMaskView? photoMaterialView;
    public Label? nameLabel;
    public SceneObject? awayLabel;
    public Color awayTintColor = Color.White;
    /// <summary>Look: multiplies the portrait while it cannot be picked, so it darkens and stays solid.</summary>
    public Color lockedTintColor = Color.White;
    public SceneObject? unlockedVisuals;
    public SceneObject? disabledVisuals;
    public PowerPlaySelectTargetSequenceContainer? specificSequenceContainer;
    public FadeableParticleSystem? fadeableParticleSystem;
    public int identifier = -1;

    private readonly WrappedEvent<GuiUserInputEventArgs> buttonClickedEvent = new();
    private readonly Action handleClicked;
    private readonly Action handlePressed;
    [NonSerialized] private string? shownName;
    [NonSerialized] private string? shownImageId;
    [NonSerialized] private bool showsStandIn;

    public PowerPlaySelectTargetButtonView()
    {
        handleClicked = () => buttonClickedEvent.Trigger(new PowerPlaySelectTargetSelectedEvent(true, identifier));
        handlePressed = () => buttonClickedEvent.Trigger(new PowerPlaySelectTargetSelectedNotConfirmedEvent());
    }

    public IListenableEvent<GuiUserInputEventArgs> ButtonClickedEvent => buttonClickedEvent;

    public int Identifier => identifier;

    protected override void Start()
    {
        base.Start();
        button?.ButtonClickedEvent.RegisterListener(handleClicked);
        button?.ButtonPressedEvent.RegisterListener(handlePressed);
    }

    protected override void OnDestroy()
    {
        button?.ButtonClickedEvent.RemoveListener(handleClicked);
        button?.ButtonPressedEvent.RemoveListener(handlePressed);
    }

    public void BeforeFirstRefresh()
    {
        buttonToggleView?.RefreshToggleState(false);
        awayLabel?.SetActive(false);
        // Each clone greys its own photo: the template's material would be shared by every button.
        if (photoDisplay != null && photoMaterialView != null)
        {
            // The portrait sits in a round frame.
            photoDisplay.Material = GuiShaderCatalogue.CreateRoundPictureMaterial("TargetPhoto" + identifier);
            photoMaterialView.Attach(photoDisplay);
            photoMaterialView.SetSaturationLevel(1f);
        }
    }

    public void SetDepth(int zDepth)
    {
        foreach (var widget in SceneObject.GetComponentsInChildren<Widget>(true)) widget.Depth += zDepth;
    }

    public void SetSparkleAlpha(float zAlpha) => fadeableParticleSystem?.SetAlpha(zAlpha);

    public void RefreshView(AbilityDeployTarget zTarget, bool zSelected, bool zCanBeSelected, bool zHidden, ePowerPlaySelectScreenStage zStage)
    {
        identifier = zTarget.SlotIndex;
        bool away = zTarget.IsPlayerAway;
        if (awayLabel != null && awayLabel.ActiveSelf != away) awayLabel.SetActive(away);
        photoMaterialView?.SetSaturationLevel(away ? 0f : 1f);
        bool unlocked = zSelected || zCanBeSelected;
        if (photoDisplay != null)
        {
            photoDisplay.Color = (away ? awayTintColor : Color.White) * (unlocked ? Color.White : lockedTintColor);
            RefreshPortrait(zTarget.ImageId);
        }
        if (nameLabel != null)
        {
            if (shownName != zTarget.Name)
            {
                shownName = zTarget.Name;
                RTLHelper.SetPlainLabelText(zTarget.Name, nameLabel);
            }
            nameLabel.Color = zTarget.PlayerColor;
        }
        button?.EnsureInteractivitySet(zCanBeSelected && !zSelected);
        buttonToggleView?.RefreshToggleState(zSelected);
        if (unlockedVisuals != null && unlockedVisuals.ActiveSelf != unlocked) unlockedVisuals.SetActive(unlocked);
        if (disabledVisuals != null && disabledVisuals.ActiveSelf == unlocked) disabledVisuals.SetActive(!unlocked);
        specificSequenceContainer?.RefreshView(zStage, zSelected);
        if (SceneObject.ActiveSelf == zHidden) SceneObject.SetActive(!zHidden);
    }

    /// <summary>The next refresh reads the portrait from the store again: the buttons outlive a round, and the
    /// store may hold another image under the id by the next one.</summary>
    public void ForgetPortrait() => shownImageId = null;

    // A portrait that comes while its stand-in is shown is drawn into the stand-in by the store, so it shows that
    // frame; the button then takes the store's own texture, as the stand-in is no longer the store's.
    private void RefreshPortrait(string? zImageId)
    {
        var store = DebugTextureProvider.Instance;
        bool arrived = showsStandIn && store?.IsPlaceholder(zImageId) != true;
        if (shownImageId == zImageId && !arrived) return;
        shownImageId = zImageId;
        photoDisplay!.MainTexture = store?.GetTexture(zImageId)?.Texture2D;
        showsStandIn = store?.IsPlaceholder(zImageId) == true;
    }

    /// <summary>The arc's scale for the button.</summary>
    public void SetScale(Vector3 zScale)
    {
        if (CachedTransform.LocalScale != zScale) CachedTransform.LocalScale = zScale;
    }
}
