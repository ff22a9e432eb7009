/*
 * Shows one power play and turns its button's press and click into a single event that carries the
 * power play and the kind of touch. Populate sets the power play and the look, Start connects the
 * handlers to the button and OnDestroy takes them off again. The radial list listens to the event
 * and relays it.
 */
using ZephParty.Activities.PowerPlays;
using ZephParty.Core.Localisation;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Messages;

namespace ZephParty.PassPlay.ChoosePowerplay;

/// <summary>One power play on the choice screen: its icon, name and description, or the used look once spent.</summary>
public class PassPlayChoosePowerplayChoiceButtonView : WidgetLayoutElement
{
    public GuiSimpleButtonView? button;
    public ButtonInteractionToggleView? toggleView;
    public Sprite? iconSprite;
    public SceneObject? buttonVisuals;
    public SceneObject? usedPowerPlay;
    public DynamicLocalisedLabel? nameLabel;
    public DynamicLocalisedLabel? descriptionLabel;
    public PowerPlay.PowerType powerPlay;

    private readonly WrappedEvent<PassPlayChoosePowerplaySelectPowerPlayEventArgs> powerPlayInputEvent = new();
    /// <summary>
    /// Kept in fields so that OnDestroy removes the very delegates that Start registered; a fresh
    /// lambda would not match.
    /// </summary>
    private readonly Action handlePressed;
    private readonly Action handleClicked;

    public PassPlayChoosePowerplayChoiceButtonView()
    {
        // The field is read when the event fires, so a button that is populated again reports its
        // latest power play.
        handlePressed = () => powerPlayInputEvent.Trigger(new PassPlayChoosePowerplaySelectPowerPlayEventArgs(powerPlay, PassPlayChoosePowerplaySelectPowerPlayEventArgs.eSelectionType.PRESS));
        handleClicked = () =>
        {
            // The toggle goes on before listeners hear of the click, and the next Populate with an
            // unused power play puts it back.
            toggleView?.RefreshToggleState(true);
            powerPlayInputEvent.Trigger(new PassPlayChoosePowerplaySelectPowerPlayEventArgs(powerPlay, PassPlayChoosePowerplaySelectPowerPlayEventArgs.eSelectionType.CLICK));
        };
    }

    public IListenableEvent<PassPlayChoosePowerplaySelectPowerPlayEventArgs> PowerPlayInputEvent => powerPlayInputEvent;

    protected override void Start()
    {
        base.Start();
        button?.ButtonPressedEvent.RegisterListener(handlePressed);
        button?.ButtonClickedEvent.RegisterListener(handleClicked);
    }

    protected override void OnDestroy()
    {
        button?.ButtonPressedEvent.RemoveListener(handlePressed);
        button?.ButtonClickedEvent.RemoveListener(handleClicked);
        base.OnDestroy();
    }

    public void Populate(PassPlayPlayerPowerPlay zPowerPlay)
    {
        powerPlay = zPowerPlay.PowerPlayType;
        usedPowerPlay?.SetActive(zPowerPlay.HasBeenUsed);
        buttonVisuals?.SetActive(!zPowerPlay.HasBeenUsed);
        // A used entry stops here: its type is already set, but the icon, the texts and the toggle
        // keep what they had.
        if (zPowerPlay.HasBeenUsed) return;
        if (iconSprite != null) iconSprite.SpriteName = PartyGameAbilitiesHelper.GetSpriteNameForAbility(powerPlay);
        nameLabel?.SetText(PartyGameAbilitiesHelper.GetNameStringIdForAbility(powerPlay));
        descriptionLabel?.SetText(PartyGameAbilitiesHelper.GetDescriptionStringIdForAbility(powerPlay));
        toggleView?.RefreshToggleState(false);
    }

    /// <summary>A spent power play never takes a touch, whatever the caller asks.</summary>
    public void EnableInteractivity(bool zInteractive)
    {
        // The used state is read from the visible object, so Populate has to run first. Without
        // that object the power play counts as unused.
        bool used = usedPowerPlay?.ActiveSelf ?? false;
        button?.EnsureInteractivitySet(zInteractive && !used);
    }
}
