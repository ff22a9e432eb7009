/*
 * Tests timeline actors that change a widget's colour, size, texture coordinates, sprite, label
 * effect or anchoring. A test sets up a widget, points an actor at it, and feeds it proportions
 * through UpdateTransition or HandleTimelineProportionChange, then reads the widget back. Many
 * cases turn on what Initialise does: some actors write their start value there, others only
 * record what the widget already has. The order of setting the widget, initialising and updating
 * is therefore part of what is tested.
 */
using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Party;

namespace ZephParty.Tests.Gui.Timelines.Actors;

public sealed class WidgetActorTests
{
    private readonly EngineWorld world = new();

    private SceneObject Obj(string zName) => new(zName, world);

    private Sprite Widget(string zName = "W") => Obj(zName).AddComponent<Sprite>();

    /// <summary>
    /// Going from opaque red to transparent blue changes red, blue and alpha together. Red and
    /// alpha both fall as 1 minus the proportion and blue rises with it, so one expected number
    /// describes the whole colour.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(0.25f, 0.75f)]
    [InlineData(0.5f, 0.5f)]
    [InlineData(1f, 0f)]
    public void ColourInterpolatesAllFourChannels(float zProp, float zAlpha)
    {
        var actor = Obj("Colour").AddComponent<WidgetColourTimelineActor>();
        actor.sprite = Widget();
        actor.colourFrom = new Color(1f, 0f, 0f, 1f);
        actor.colourTo = new Color(0f, 0f, 1f, 0f);
        actor.HandleTimelineProportionChange(zProp);
        Assert.Equal(new Color(zAlpha, 0f, 1f - zAlpha, zAlpha), actor.sprite.Color);
    }

    /// <summary>
    /// The object is switched off only at full completion, not when it is nearly transparent at
    /// 0.99. Initialising has to switch it on again, or a replayed timeline would animate a hidden
    /// widget.
    /// </summary>
    [Fact]
    public void SwitchOffWhenInvisibleHidesAtTheEndAndInitialisingShowsAgain()
    {
        var actor = Obj("Colour").AddComponent<WidgetColourTimelineActor>();
        actor.sprite = Widget();
        actor.switchOffWhenInvisible = true;
        actor.Initialise();
        actor.UpdateTransition(0.99f);
        Assert.True(actor.sprite.SceneObject.ActiveSelf);
        actor.UpdateTransition(1f);
        Assert.False(actor.sprite.SceneObject.ActiveSelf);
        actor.Initialise();
        Assert.True(actor.sprite.SceneObject.ActiveSelf);
    }

    [Fact]
    public void FromColourWithDontSetOnInitialiseAnimatesFromTheColourItHad()
    {
        var actor = Obj("From").AddComponent<WidgetFromColourTimelineActor>();
        actor.sprite = Widget();
        actor.sprite.Color = new Color(0f, 1f, 0f, 1f);
        actor.colourTo = new Color(0f, 0f, 0f, 1f);
        // With this set, the widget's own green serves as the start and Initialise leaves it
        // alone. Halfway to black the green is therefore 0.5.
        actor.dontSetOnInitialise = true;
        actor.sprite.Color = new Color(0f, 1f, 0f, 1f);
        actor.Initialise();
        Assert.Equal(new Color(0f, 1f, 0f, 1f), actor.sprite.Color);
        actor.UpdateTransition(0.5f);
        Assert.Equal(new Color(0f, 0.5f, 0f, 1f), actor.sprite.Color);
        actor.UpdateTransition(1f);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), actor.sprite.Color);
    }

    [Fact]
    public void ToColourReturnsToTheColourItHad()
    {
        var actor = Obj("To").AddComponent<WidgetToColourTimelineActor>();
        actor.sprite = Widget();
        actor.sprite.Color = new Color(0.2f, 0.4f, 0.6f, 1f);
        actor.colourFrom = Color.Clear;
        // The widget's colour has to be recorded as the end before colourFrom overwrites it. In
        // the other order the actor would fade from clear to clear.
        actor.Initialise();
        Assert.Equal(Color.Clear, actor.sprite.Color);
        actor.UpdateTransition(1f);
        Assert.Equal(new Color(0.2f, 0.4f, 0.6f, 1f), actor.sprite.Color);
    }

    /// <summary>
    /// Initialise leaves the red untouched, so the colour changes only on an update. No party
    /// session exists in this test and both palette types then resolve to black, so the halfway
    /// blend is black as well.
    /// </summary>
    [Fact]
    public void PaletteActorSkipsItsOwnInitialisationAndIsBlackOutsideASession()
    {
        var actor = Obj("Palette").AddComponent<WidgetGoToPaletteColourTimelineActor>();
        actor.sprite = Widget();
        actor.sprite.Color = Color.Red;
        actor.fromColourPaletteType = eColourPaletteType.FIRST_BACKGROUND;
        actor.toColourPaletteType = eColourPaletteType.HIGHLIGHT;
        actor.Initialise();
        Assert.Equal(Color.Red, actor.sprite.Color);
        actor.UpdateTransition(0.5f);
        Assert.Equal(Color.Black, actor.sprite.Color);
    }

    /// <summary>
    /// Halves go to the even neighbour: 10.5 becomes 10 but 11.5 becomes 12. Start and end are
    /// equal, so only the rounding decides the result.
    /// </summary>
    [Theory]
    [InlineData(10.5f, 10)]
    [InlineData(11.5f, 12)]
    [InlineData(10.4f, 10)]
    [InlineData(-0.5f, 0)]
    public void SizesRoundHalvesToEven(float zSize, int zExpected)
    {
        var actor = Obj("Size").AddComponent<WidgetSizeTimelineActor>();
        actor.widget = Widget();
        actor.sizeFrom = actor.sizeTo = new Vector2(zSize, zSize);
        actor.Initialise();
        Assert.Equal(zExpected, actor.widget.Height);
        Assert.Equal(zExpected, actor.widget.Width);
    }

    [Fact]
    public void KeepXAndFreezeYWritesOnlyTheWidthFoundAtInitialisation()
    {
        var actor = Obj("Size").AddComponent<WidgetSizeTimelineActor>();
        actor.widget = Widget();
        actor.widget.SetDimensions(300, 40);
        actor.sizeFrom = new Vector2(10f, 10f);
        actor.sizeTo = new Vector2(500f, 500f);
        actor.keepX = true;
        actor.freezeY = true;
        actor.Initialise();
        // Changing the size after Initialise tells the two flags apart. keepX writes back the
        // width of 300 recorded earlier, while freezeY does not write the height, so 77 survives.
        // Plain interpolation would have given 255 for both.
        actor.widget.SetDimensions(123, 77);
        actor.UpdateTransition(0.5f);
        Assert.Equal((300, 77), (actor.widget.Width, actor.widget.Height));
    }

    /// <summary>
    /// Relative sizes are multiples of the source's 200 x 100: 0.5 by 0.5 gives 100 by 50, and 1 by
    /// 2 gives 200 by 200.
    /// </summary>
    [Fact]
    public void RelativeCopyAndFromCurrentSizeRules()
    {
        var source = Widget("Source");
        source.SetDimensions(200, 100);
        var relative = Obj("Rel").AddComponent<WidgetRelativeSizeTimelineActor>();
        relative.widget = Widget();
        relative.sourceWidget = source;
        relative.sizeFrom = new Vector2(0.5f, 0.5f);
        relative.sizeTo = new Vector2(1f, 2f);
        relative.Initialise();
        Assert.Equal((100, 50), (relative.widget.Width, relative.widget.Height));
        relative.UpdateTransition(1f);
        Assert.Equal((200, 200), (relative.widget.Width, relative.widget.Height));

        // Here only the start is given as a size; the end is the source widget's own size.
        var copy = Obj("Copy").AddComponent<WidgetSizeCopyTimelineActor>();
        copy.widget = Widget();
        copy.toWidget = source;
        copy.sizeFrom = new Vector2(20f, 20f);
        copy.Initialise();
        Assert.Equal((20, 20), (copy.widget.Width, copy.widget.Height));
        copy.UpdateTransition(1f);
        Assert.Equal((200, 100), (copy.widget.Width, copy.widget.Height));

        // The start is the size found at Initialise, so halfway from 60 x 30 to 100 x 50 is 80 x
        // 40.
        var current = Obj("Current").AddComponent<WidgetSizeFromCurrentTimelineActor>();
        current.widget = Widget();
        current.widget.SetDimensions(60, 30);
        current.sizeTo = new Vector2(100f, 50f);
        current.timelineCurve = TimelineActorCurves.Straight();
        current.Initialise();
        current.UpdateTransition(0.5f);
        Assert.Equal((80, 40), (current.widget.Width, current.widget.Height));
    }

    /// <summary>
    /// Brightness matches a linear fade at the midpoint but falls ahead of it afterwards: at 0.75
    /// it is 0.125 where a linear fade would still have 0.25. The hue of (1, 0.5, 0), 30 degrees,
    /// is kept, and the starting alpha of 0.5 ends as 1.
    /// </summary>
    [Fact]
    public void HsvActorDarkensFasterThanLinearlyAndEndsBlackAndOpaque()
    {
        var actor = Obj("Hsv").AddComponent<WidgetHSVColourTimelineActor>();
        actor.widget = Widget();
        actor.widget.Color = new Color(1f, 0.5f, 0f, 0.5f);
        actor.fromValue = 1f;
        actor.toValue = 0f;
        actor.Initialise();
        actor.UpdateTransition(0.5f);
        Color.RGBToHSV(actor.widget.Color, out float h, out _, out float v);
        Assert.Equal(0.5f, v, 3);
        Assert.Equal(30f / 360f, h, 3);
        actor.UpdateTransition(0.75f);
        Color.RGBToHSV(actor.widget.Color, out _, out _, out v);
        Assert.Equal(0.125f, v, 3);
        actor.UpdateTransition(1f);
        Assert.Equal(new Color(0f, 0f, 0f, 1f), actor.widget.Color);
    }

    /// <summary>
    /// toValue is added to the existing brightness rather than replacing it: 0.4 + 0.5 * 0.4 = 0.6
    /// halfway and 0.8 at the end. Saturation stays at (0.4 - 0.2) / 0.4 = 0.5, while alpha becomes
    /// 1 whatever it was.
    /// </summary>
    [Fact]
    public void ColourByHsvValueAddsToTheBrightnessItHad()
    {
        var actor = Obj("Hsv").AddComponent<WidgetColourByHSVValueTimelineActor>();
        actor.widget = Widget();
        actor.widget.Color = new Color(0.4f, 0.2f, 0.2f, 0.3f);
        actor.toValue = 0.4f;
        actor.curve = TimelineActorCurves.Straight();
        actor.Initialise();
        actor.UpdateTransition(0.5f);
        Color.RGBToHSV(actor.widget.Color, out _, out float s, out float v);
        Assert.Equal(0.6f, v, 3);
        Assert.Equal(0.5f, s, 3);
        Assert.Equal(1f, actor.widget.Color.a);
        actor.UpdateTransition(1f);
        Color.RGBToHSV(actor.widget.Color, out _, out _, out v);
        Assert.Equal(0.8f, v, 3);
    }

    [Fact]
    public void TextureSpriteAndLabelActors()
    {
        var texture = Obj("Tex").AddComponent<TextureWidget>();
        var uv = Obj("UV").AddComponent<TextureUVTimelineActor>();
        uv.texture = texture;
        uv.toPosition = new Vector2(0.5f, 0.25f);
        uv.toSize = new Vector2(0.5f, 0.5f);
        uv.HandleTimelineProportionChange(0.5f);
        // The expected rectangle is halfway from the full texture, (0, 0, 1, 1), to the given
        // position and size.
        Assert.Equal(new Rect(0.25f, 0.125f, 0.75f, 0.75f), texture.UVRect);

        // This block relies on the rectangle left by the one above. The amount is added to the X
        // found at Initialise, 0.25 + 1 = 1.25, and is not wrapped back into 0 to 1.
        var move = Obj("Move").AddComponent<TextureMoveUVByTimelineActor>();
        move.texture = texture;
        move.movementAmount = new Vector2(1f, 0f);
        move.Initialise();
        move.UpdateTransition(1f);
        Assert.Equal(new Rect(1.25f, 0.125f, 0.75f, 0.75f), texture.UVRect);

        var name = Obj("Name").AddComponent<SpriteChangeSpriteNameTimelineActor>();
        name.sprite = Widget();
        name.spriteName = "star";
        // The name is changed by Initialise alone, with no update needed.
        name.Initialise();
        Assert.Equal("star", name.sprite.SpriteName);

        var fill = Obj("Fill").AddComponent<SpriteFillTimelineActor>();
        fill.sprite = Widget();
        fill.from = 0.2f;
        fill.to = 1f;
        // The fill blends between its ends: 0.2 + 0.5 * 0.8 = 0.6.
        fill.HandleTimelineProportionChange(0.5f);
        Assert.Equal(0.6f, fill.sprite.FillAmount, 4);

        var label = Obj("Label").AddComponent<Label>();
        var effect = Obj("Effect").AddComponent<LabelEffectColourTimelineActor>();
        effect.label = label;
        // The actor's colours are left at their defaults, which fade white by alpha only, so the
        // midpoint is white at 0.5.
        effect.HandleTimelineProportionChange(0.5f);
        Assert.Equal(new Color(1f, 1f, 1f, 0.5f), label.EffectColor);
    }

    [Fact]
    public void AnchorActorAnchorsAllSidesOrRemovesThem()
    {
        var target = Obj("Frame").AddComponent<Widget>();
        var actor = Obj("Anchor").AddComponent<AnchorRemoveAnchorTimelineActor>();
        actor.anchorObject = Widget();
        actor.toAnchorTo = target.SceneObject;
        actor.Initialise();
        Assert.Same(target.Transform, actor.anchorObject.TopAnchor.Target);
        // The target is read again on update: with null the anchors set by Initialise are removed,
        // and this happens partway through, at 0.5, not just at completion.
        actor.toAnchorTo = null;
        actor.UpdateTransition(0.5f);
        Assert.False(actor.anchorObject.IsAnchored);
    }
}
