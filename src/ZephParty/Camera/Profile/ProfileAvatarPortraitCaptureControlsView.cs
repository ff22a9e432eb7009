/*
 * Sets the capture button's icon, colours and whether it responds, from the lock and the panel's
 * mode. Awake stores the widgets' own colours, and each RefreshView writes either those or the
 * disabled ones, so a colour set elsewhere lasts only until the next refresh.
 */
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Widgets;

namespace ZephParty.Camera.Profile;

/// <summary>The capture button: a camera before the photo, a tick after; greyed and not tappable until the
/// console has locked the chosen character.</summary>
public class ProfileAvatarPortraitCaptureControlsView : Component
{
    public const string ICON_CONFIRM = "icon_confirm_tick", ICON_CAMERA = "icon_camera";

    public GuiSimpleButtonView? captureButton;
    public Sprite? buttonSprite;
    public Widget? glitter;
    public Sprite? icon;
    public Color spriteDisabledColour = new(0.5f, 0.5f, 0.55f, 1f);
    public Color glitterDisabledColour = new(1f, 1f, 1f, 0.2f);
    public Color iconDisabledColour = new(1f, 1f, 1f, 0.5f);

    private Color buttonSpriteRegularColour = Color.White;
    private Color glitterRegularColour = Color.White;
    private Color iconRegularColour = Color.White;

    protected override void Awake()
    {
        base.Awake();
        // Has to happen before the first RefreshView, which may grey the widget; the grey would
        // then be kept as its regular colour.
        if (buttonSprite != null) buttonSpriteRegularColour = buttonSprite.Color;
        if (glitter != null) glitterRegularColour = glitter.Color;
        if (icon != null) iconRegularColour = icon.Color;
    }

    public void RefreshView(bool zIsLockedIn, ProfilePortraitPhotoPanelView.eMode zMode)
    {
        if (icon != null)
        {
            string name = zMode == ProfilePortraitPhotoPanelView.eMode.PHOTO_CONFIRM ? ICON_CONFIRM : ICON_CAMERA;
            // Written only when it differs, so repeated refreshes in one mode leave the sprite
            // name alone.
            if (icon.SpriteName != name) icon.SpriteName = name;
        }
        // The lock matters only outside PHOTO_CONFIRM: without it FEED_NO_PHOTO greys the button,
        // while PHOTO_CONFIRM keeps it tappable.
        bool disabled = !zIsLockedIn && zMode != ProfilePortraitPhotoPanelView.eMode.PHOTO_CONFIRM;
        captureButton?.EnsureInteractivitySet(!disabled);
        if (buttonSprite != null) buttonSprite.Color = disabled ? spriteDisabledColour : buttonSpriteRegularColour;
        if (glitter != null) glitter.Color = disabled ? glitterDisabledColour : glitterRegularColour;
        if (icon != null) icon.Color = disabled ? iconDisabledColour : iconRegularColour;
    }
}
