/*
 * Builds guesstimate pictures in code, sends them to the running app as a question and checks the
 * size, order and position of the object views that result. Show is the common path: it writes the
 * picture as JSON, raises the begin event, lets the screen come in and then moves the slider to
 * the wanted answer. Counter tests go on to call RefreshView directly, which allows values the
 * slider could not give. The picture view exists only once a question is shown, so Picture must be
 * read after Show.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.Guess;
using ZephParty.Activities.Guess.Visuals;
using ZephParty.Gui.Layout;
using ZephParty.Party;
using ZephParty.Party.Handlers;

namespace ZephParty.Tests.Activities.Guess;

/// <summary>The picture on the guesstimate screen: object views built from a picture text, sized by the slider.</summary>
public sealed class GuesstimatePictureViewTests : ActivitySceneTest
{
    private GuesstimateVisualView Picture => Run.App.World.FindFirst<GuesstimateScreenView>()!.visualView!;

    /// <summary>
    /// Ids run from 1 in list order, which is what the anchor numbers in the tests refer to. The
    /// edit runs last, when the objects are already there.
    /// </summary>
    private static GuesstimateVisualData Objects(int zCount, Action<GuesstimateVisualData>? zEdit = null)
    {
        var data = GuesstimateVisualDataFactory.BuildNewVisualData("test", 0);
        for (int i = 0; i < zCount; i++) data.AddObject(GuesstimateVisualDataFactory.BuildNewObject(i + 1));
        zEdit?.Invoke(data);
        return data;
    }

    /// <summary>
    /// Only the first property of a key counts on lookup, so the factory's default is removed and
    /// the new one goes to the front; simply adding it at the end would have no effect.
    /// </summary>
    private static void Set(GuesstimateVisualDataPropertyOwner zOwner, GuesstimateVisualDataProperty zProperty)
    {
        zOwner.properties.RemoveAll(zP => zP.key == zProperty.key);
        zOwner.properties.Insert(0, zProperty);
    }

    /// <summary>A guess question 0 to 100 in steps of 1 with the picture, the answer set to the chosen value.</summary>
    private void Show(GuesstimateVisualData zData, float zCorrect, float zChosen)
    {
        Run.App.Hub.HandleReceivedEvent(new BeginGuesstimateAnsweringPhaseMessageReceivedEventArgs("Q", "q", 0f, 100f, zCorrect, 1f, "",
            GuesstimateVisualDataHelper.CreateJsonFromData(zData)!, new Dictionary<string, string>()));
        // The screen gets time to come in before the slider is moved.
        Run.App.Host.Step(40);
        // The range 0 to 100 has 101 values, so the slider has 101 parts. The small addition moves
        // the position off the edge between two parts, where rounding could pick the lower one: 25
        // gives 0.2485, and 0.2485 * 101 = 25.1 lands in part 25.
        Run.App.Hub.HandleReceivedEvent(new GuesstimateScreenSliderMovedEvent(zChosen / 101f + 0.001f));
        Run.App.Host.Step(1);
        // Stops here if the slider missed the value, before a picture of the wrong answer is
        // checked.
        Assert.Equal(zChosen, PartyStateObtainer.ObtainActivityState<GuessQuestionPartyActivityState>(true)!.ChosenAnswer);
    }

    [Fact]
    public void ObjectsAreStackedInListOrderWithTheFirstOnTop()
    {
        Show(Objects(3), 50f, 50f);
        var depths = Picture.ObjectViews.Select(zV => ((GuesstimateVisualImageView)zV).childTexture!.Depth);
        // Depths rise by 5 from 10 at the last object, and the higher depth is in front.
        Assert.Equal(new[] { 20, 15, 10 }, depths);
        Assert.Equal(new[] { 1, 2, 3 }, Picture.ObjectViews.Select(zV => zV.ObjectId));
    }

    /// <summary>
    /// With autoSize the width of 400 is multiplied by chosen over right, so 25 of 50 gives 200,
    /// and a right value of 0 leaves it at 400 instead of dividing. Without it the width runs from
    /// 400 to 1000 along the range: 25 of 100 gives 400 + 0.25 * 600 = 550. The raw slider position
    /// of 0.2485 would give 549.1, so the share comes from the chosen value.
    /// </summary>
    [Theory]
    [InlineData(true, 50f, 25f, 200f)]
    [InlineData(true, 0f, 25f, 400f)]
    [InlineData(true, 50f, 75f, 600f)]
    [InlineData(false, 50f, 25f, 550f)]
    [InlineData(false, 50f, 0f, 400f)]
    public void TheWidthFollowsTheSliderOrTheChosenOverTheRightValue(bool zAutoSize, float zCorrect, float zChosen, float zWidth)
    {
        Show(Objects(1, zD =>
        {
            var o = zD.visualObjects[0];
            Set(o.scalingBehaviour, new GuesstimateVisualDataBoolProperty("shouldScaleX", true));
            Set(o.scalingBehaviour, new GuesstimateVisualDataBoolProperty("autoSize", zAutoSize));
        }), zCorrect, zChosen);
        var view = Picture.ObjectViews[0];
        Assert.Equal(zWidth, view.VisualSize().X, 2);
        // The height keeps the (missing) image's square shape only where it does not follow the slider.
        Assert.Equal(400f, view.VisualSize().Y, 2);
    }

    /// <summary>
    /// A stretch of 1 doubles the height and -1 halves it, while the width stays as it is.
    /// </summary>
    [Theory]
    [InlineData(1f, 800f)]
    [InlineData(-1f, 200f)]
    [InlineData(0f, 400f)]
    public void StretchMakesTheHeightTallerOrShorter(float zStretch, float zHeight)
    {
        Show(Objects(1, zD => Set(zD.visualObjects[0], new GuesstimateVisualDataFloatProperty("stretch", zStretch))), 50f, 50f);
        Assert.Equal(new Vector2(400f, zHeight), Picture.ObjectViews[0].VisualSize());
    }

    /// <summary>
    /// The arguments are the number, the first and last to count, and the lengths of the shown and
    /// skipped stripes; a last of 0 means no upper end. For 7 with stripes of 2 shown and 1
    /// skipped, 1, 2, 4, 5 and 7 are shown, which makes 5. From 3 up to 12 there are 10.
    /// </summary>
    [Theory]
    [InlineData(7, 1, 0, 1, 0, 7)]
    [InlineData(7, 1, 5, 1, 0, 5)]
    [InlineData(0, 1, 0, 1, 0, 0)]
    [InlineData(7, 1, 0, 2, 1, 5)]
    [InlineData(12, 3, 0, 1, 0, 10)]
    [InlineData(-4, 1, 0, 1, 0, 0)]
    [InlineData(7, 1, 0, 0, 2, 0)]
    public void TheNumberOfItemsCountsFromTheFirstUpToTheLastInStripes(int zNumber, int zFirst, int zLast, int zShown, int zSkipped, int zItems)
        => Assert.Equal(zItems, GuesstimateVisualCounterView.CalculateNumToShowInCounter(zNumber, zFirst, zLast, zShown, zSkipped));

    private GuesstimateVisualCounterView ShowCounter(float zPivotX, float zPivotY, Action<GuesstimateVisualDataObject>? zEdit = null)
    {
        Show(Objects(1, zD =>
        {
            var o = zD.visualObjects[0];
            Set(o.counterBehaviour, new GuesstimateVisualDataBoolProperty("isCounter", true));
            Set(o, new GuesstimateVisualDataFloatProperty("pivotX", zPivotX));
            Set(o, new GuesstimateVisualDataFloatProperty("pivotY", zPivotY));
            Set(o, new GuesstimateVisualDataFloatProperty("size", 50f));
            // The caller's edit comes after the common settings, so it can replace any of them.
            zEdit?.Invoke(o);
        }), 50f, 3f);
        return Assert.IsType<GuesstimateVisualCounterView>(Assert.Single(Picture.ObjectViews));
    }

    [Fact]
    public void ACounterShowsTheWholeChosenNumberAndGrowsAwayFromItsPivot()
    {
        var counter = ShowCounter(1f, 0f);
        var grid = counter.childCounter!;

        // The fraction is dropped and not rounded: 7.9 shows 7 items.
        counter.RefreshView(7.9f, 50f, 0.08f);
        Assert.Equal(7, grid.Views.Count);
        Assert.Equal(GuiAutomaticLayoutList.eType.HORIZONTAL, grid.layoutType);
        // With the pivot at the right and bottom, a line fills to the left and further lines stack
        // upwards.
        Assert.Equal((GuiAutomaticLayoutList.eDirection.NEGATIVE, GuiAutomaticLayoutList.eDirection.POSITIVE), (grid.layoutDirection, grid.groupLayoutDirection));
        // The grid's bottom right corner sits at the counter's origin and every item is 50 wide.
        Assert.Equal(0f, grid.GetMaxCorner(counter.Transform).X, 2);
        Assert.Equal(0f, grid.GetMinCorner(counter.Transform).Y, 2);
        Assert.All(grid.Views, zE => Assert.Equal(50f, zE.GetWidth(counter.Transform), 2));

        counter.RefreshView(0f, 50f, 0f);
        Assert.Empty(grid.Views);
    }

    [Fact]
    public void AnUnchangedNumberKeepsTheItemsAndAVerticalCounterWithItsPivotAtTheTopGrowsDown()
    {
        var counter = ShowCounter(0f, 1f, zO =>
        {
            Set(zO.counterBehaviour, new GuesstimateVisualDataBoolProperty("counterIsVertical", true));
            Set(zO.counterBehaviour, new GuesstimateVisualDataIntProperty("counterNumPerLine", 2));
        });
        var grid = counter.childCounter!;
        // A copy is taken because the grid's own list may change during the refresh. The counter
        // already shows 3, the answer set by ShowCounter, so the refresh brings no new number.
        var before = grid.Views.ToList();
        counter.RefreshView(3f, 50f, 0.03f);
        Assert.Equal(before, grid.Views);
        Assert.Equal((GuiAutomaticLayoutList.eType.VERTICAL, GuiAutomaticLayoutList.eDirection.NEGATIVE, GuiAutomaticLayoutList.eDirection.POSITIVE),
            (grid.layoutType, grid.layoutDirection, grid.groupLayoutDirection));
        Assert.Equal(0f, grid.GetMinCorner(counter.Transform).X, 2);
        Assert.Equal(0f, grid.GetMaxCorner(counter.Transform).Y, 2);
        // Two to a line: three items make two columns.
        Assert.Equal(2 * 50f + grid.spaceBetweenGridGroups, grid.GetWidth(counter.Transform), 1);
    }

    [Fact]
    public void ACounterNeverBuildsMoreThanItsCapOfItems()
    {
        var counter = ShowCounter(0.5f, 0f);
        counter.RefreshView(1_000_000f, 50f, 1f);
        Assert.Equal(GuesstimateVisualCounterView.MAX_ITEMS_SHOWN, counter.childCounter!.Views.Count);
        // The largest float lies far beyond the range of an int, so the cap has to hold for
        // numbers that cannot be converted as well.
        counter.RefreshView(float.MaxValue, 50f, 1f);
        Assert.Equal(GuesstimateVisualCounterView.MAX_ITEMS_SHOWN, counter.childCounter!.Views.Count);
    }

    [Fact]
    public void AnAnchoredObjectFollowsThePointOfItsTargetAsTheTargetGrows()
    {
        Show(Objects(2, zD =>
        {
            var grower = zD.visualObjects[0];
            Set(grower.scalingBehaviour, new GuesstimateVisualDataBoolProperty("shouldScaleY", true));
            // With its pivot at the bottom the target grows upwards only, so its top edge moves
            // and the pinned object has to move with it.
            Set(grower, new GuesstimateVisualDataFloatProperty("pivotY", 0f));
            zD.AddNewAnchorRelationship();
            Set(zD.anchorRelationships[0], new GuesstimateVisualDataIntProperty("objectNumber", 2));
            Set(zD.anchorRelationships[0], new GuesstimateVisualDataIntProperty("targetNumber", 1));
            Set(zD.anchorRelationships[0], new GuesstimateVisualDataFloatProperty("anchorY", 1f));
            // A self-pin and one to a missing object do nothing.
            zD.AddNewAnchorRelationship();
            Set(zD.anchorRelationships[1], new GuesstimateVisualDataIntProperty("objectNumber", 1));
            Set(zD.anchorRelationships[1], new GuesstimateVisualDataIntProperty("targetNumber", 1));
            zD.AddNewAnchorRelationship();
            Set(zD.anchorRelationships[2], new GuesstimateVisualDataIntProperty("targetNumber", 9));
        }), 50f, 80f);

        var target = Picture.TryGetObjectViewById(1)!;
        var pinned = Picture.TryGetObjectViewById(2)!;
        // The two anchors without effect are still kept in the list; they are only passed over
        // when positions are set.
        Assert.Equal(3, Picture.anchors.Count);
        // The anchor sets only its Y, so the middle, 0.5, is expected across the width.
        var top = target.GetPositionOfAnchorPointInWorld(new Vector2(0.5f, 1f));
        Assert.Equal(top.X, pinned.Transform.Position.X, 2);
        Assert.Equal(top.Y, pinned.Transform.Position.Y, 2);
        // The target has not moved, so pinning an object to itself adds no offset.
        Assert.Equal(Vector3.Zero, target.Transform.LocalPosition);
    }

    [Fact]
    public void APictureThatScalesWithHeightIsScaledFromItsDesignHeightToTheFrame()
    {
        Show(Objects(1, zD => Set(zD.globalOptions, new GuesstimateVisualDataBoolProperty("scaleWithHeight", true))), 50f, 50f);
        var picture = Picture;
        // The cast makes this a division of floats, so no fraction of the scale is lost.
        float expected = (float)picture.thisContainer!.Height / picture.innerContainerOriginalHeight!.Value;
        Assert.Equal(expected, picture.innerContainer!.Transform.LocalScale.X, 4);
        // The container keeps its design height and only its scale changes, so the objects inside
        // go on using the picture's own units.
        Assert.Equal(picture.innerContainerOriginalHeight.Value, picture.innerContainer.Height);
    }
}
