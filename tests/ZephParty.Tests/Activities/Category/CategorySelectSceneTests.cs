/*
 * Plays category selection from the console's offer to the phone's answer, against the real
 * screen. Offer feeds in the categories as JSON and waits for the intro, Tap clicks a door and
 * runs one frame, and Choices reads what was sent back. A tap or a request from the console ends
 * the activity, after which the screen moves out over several frames and the look-at-TV screen
 * takes over. Tests therefore count frames to look at the doors before, during or after that
 * change.
 */
using ZephParty.Activities;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Activities.Category;
using ZephParty.Gui.Framework;
using ZephParty.Party;
using ZephParty.Party.Messages;
using ZephParty.Party.Requests;
using ZephParty.Gui.Looks;
using static ZephParty.Tests.Gui.SeeThrough;

namespace ZephParty.Tests.Activities.Category;

/// <summary>The app's master scene on the headless host: the console offers categories, the player taps a door on
/// the screen built in the scene, and the choice goes back to the console.</summary>
public sealed class CategorySelectSceneTests : ActivitySceneTest
{
    private const int INTRO_FRAMES = ActivitySceneRun.INTRO_FRAMES;

    private GuiScreenState Screen => Scene.Screen;

    private CategorySelectScreenView View => Scene.Find<CategorySelectScreenView>();

    private IReadOnlyList<CategorySelectButtonView> Doors => View.doorButtonList!.Views;

    /// <summary>
    /// Covers everything sent since the rig was made, so in a test with two rounds the second
    /// answer follows the first. An answer of -1 means no category was chosen.
    /// </summary>
    private List<int> Choices => Scene.Sent.OfType<ClientCategorySelectChoice>().Select(zM => zM.ChosenCategoryIndex).ToList();

    private void Receive<T>(string zJson) where T : JSONMessage => Scene.Receive<T>(zJson);

    /// <summary>The console's offer, with the door index of each category.</summary>
    private void Offer(params (string name, int door)[] zCategories)
    {
        // The names go into the JSON unescaped, so a test must not use quotes or backslashes in
        // them.
        var pairs = zCategories.Select(zC => "{\"DisplayText\":\"" + zC.name + "\",\"DoorIndex\":" + zC.door + ",\"ChoiceType\":1}");
        Receive<ServerCategorySelectChoices>("{\"CategoryChoices\":[" + string.Join(",", pairs) + "]}");
        // Lets the intro finish, so that tests look at and tap a settled screen.
        Frames(INTRO_FRAMES);
    }

    /// <summary>
    /// Takes the door's place in the offered list, not its DoorIndex. The single frame lets the tap
    /// take effect while the screen has only begun to leave.
    /// </summary>
    private void Tap(int zDoor)
    {
        Doors[zDoor].buttonView!.ExternalOnClick();
        Frames(1);
    }

    [Fact]
    public void EachDoorShowsItsOwnPictureAndATapSendsTheCategorysPlaceInTheListThenLooksAtTheTv()
    {
        Offer(("Space", 4), ("Food", 0), ("Animals", 7));

        Assert.Equal(eGuiScreenType.CATEGORY_SELECT, Screen.ScreenType);
        Assert.Equal(new[] { "Space", "Food", "Animals" }, Doors.Select(zD => zD.CategoryText));
        // DoorIndex counts from 0 and the picture names from 01, so 4, 0 and 7 give door_05,
        // door_01 and door_08.
        Assert.Equal(new[] { "Doors/door_05", "Doors/door_01", "Doors/door_08" }, Doors.Select(zD => zD.doorBaseDisplay!.PathToDisplayedImage));
        Assert.Equal(new[] { "Doors/door_glitter_05", "Doors/door_glitter_01", "Doors/door_glitter_08" },
            Doors.Select(zD => zD.doorBorderDisplay!.PathToDisplayedImage));

        Tap(1);

        // Food was offered with door index 0 but stands second in the list, and it is the place in
        // the list, 1, that is sent.
        Assert.Equal(new[] { 1 }, Choices);
        Assert.True(PartyStateEnquiries.IsReadyForNewActivity());
        Frames(INTRO_FRAMES);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);
    }

    [Fact]
    public void TheChosenDoorKeepsItsHighlightWhileTheScreenLeaves()
    {
        Offer(("Space", 0), ("Food", 1), ("Animals", 2));
        Tap(2);

        // The screen is still leaving: the choice now comes from the screen state, the activity being over.
        var leaving = Assert.IsType<CategorySelectScreenState>(Screen);
        Assert.Equal(eTransitionPhase.TRANSITIONING_OUT, leaving.TransitionPhase);
        Assert.False(PartyStateEnquiries.IsInActivity(ePartyActivityType.SELECT_CATEGORY));
        Assert.Equal(2, leaving.ChosenCategoryId);
        Assert.True(Doors[2].chosenTimeline!.Timeline.IsRunning || Doors[2].chosenTimeline!.Timeline.HasFinished);
        // A few frames move the timelines off zero while the screen is still there. The chosen
        // door then advances only its chosen timeline, and the other two only their otherChosen
        // timeline.
        Frames(3);
        Assert.True(Doors[2].chosenTimeline!.Timeline.TransitionProportion > 0f);
        Assert.All(new[] { 0, 1 }, zI => Assert.True(Doors[zI].otherChosenTimeline!.Timeline.TransitionProportion > 0f));
        Assert.All(new[] { 0, 1 }, zI => Assert.Equal(0f, Doors[zI].chosenTimeline!.Timeline.TransitionProportion));
        Assert.Equal(0f, Doors[2].otherChosenTimeline!.Timeline.TransitionProportion);
    }

    [Fact]
    public void TheConsoleAskingBeforeAnyTapGetsNoneAndALaterTapSendsNothing()
    {
        Offer(("Space", 0), ("Food", 1));
        // Fetched while the activity is running and kept, so that the same results can be read
        // after the console's request has ended it.
        var results = PartyStateObtainer.ObtainActivityResultsState<CategorySelectPartyActivityResultsState>(true)!;

        Receive<ServerRequestCategorySelectChoice>("{}");
        Frames(1);
        Assert.Equal(new[] { -1 }, Choices);
        Assert.Equal(PartyActivityResultsState.ePartyActivityResultStateConclusionType.TIME_OUT, results.ConclusionType);
        Assert.Equal(CategorySelectPartyActivityResultsState.NO_CATEGORY_CHOSEN, results.ChosenCategory);

        // The activity is already over, so this late tap must neither send an answer nor change
        // the recorded results.
        Tap(0);
        Assert.Equal(new[] { -1 }, Choices);
        Assert.Equal(CategorySelectPartyActivityResultsState.NO_CATEGORY_CHOSEN, results.ChosenCategory);
    }

    [Fact]
    public void ATappedChoiceIsRecordedWithItsTimeAndTheConsolesLaterRequestSendsItAgainNot()
    {
        Offer(("Space", 0), ("Food", 1));
        var results = PartyStateObtainer.ObtainActivityResultsState<CategorySelectPartyActivityResultsState>(true)!;
        // Taken just before the tap, this is a lower bound for the recorded time and rules out a
        // time left at zero once the activity's clock has moved.
        float before = PartyStateObtainer.ObtainActivityState<SelectCategoryPartyActivityState>(true)!.ElapsedTime;

        Tap(1);
        Receive<ServerRequestCategorySelectChoice>("{}");

        // A single entry: the tap sent the choice, and the console's request after it added no
        // second message.
        Assert.Equal(new[] { 1 }, Choices);
        Assert.Equal("Food", results.ChosenCategory);
        Assert.Equal(new[] { false, true }, results.Categories.Select(zC => zC.Chosen));
        Assert.True(results.TimeTakenForChoice >= before);
        Assert.Equal(PartyActivityResultsState.ePartyActivityResultStateConclusionType.COMPLETED, results.ConclusionType);
    }

    [Fact]
    public void ALongRowOfDoorsIsShrunkToStayOnTheScreen()
    {
        Offer(("A", 0), ("B", 1), ("C", 2), ("D", 3), ("E", 4), ("F", 5));

        var root = View.rootLayoutElement!;
        Assert.Equal(6, Doors.Count);
        Assert.True(root.Transform.LocalScale.X < 1f);
        // LocalWidth does not include the root's scale, so the width on screen is the product of
        // the two. The extra 1 allows for rounding.
        Assert.True(View.doorButtonList!.LocalWidth * root.Transform.LocalScale.X <= View.maxRowWidth + 1f);
    }

    [Fact]
    public void ALongDoorNameShrinksIntoItsStripUnderTheDoor()
    {
        // Comes to 1140 characters, too many for the strip at full size. The short name beside it
        // must keep LABEL_SIZE, which shows that each label shrinks on its own.
        string longName = string.Concat(Enumerable.Repeat("Very long category ", 60));
        Offer(("Animals", 0), (longName, 1));

        var (shortLabel, longLabel) = (Doors[0].categoryLabel!, Doors[1].categoryLabel!);
        Assert.Equal(CategorySelectScreenViewBuilder.LABEL_SIZE, shortLabel.FinalFontSize);
        Assert.True(longLabel.FinalFontSize < CategorySelectScreenViewBuilder.LABEL_SIZE);
        Assert.True(longLabel.PrintedSize.Y <= CategorySelectScreenViewBuilder.LABEL_HEIGHT, "the name is " + longLabel.PrintedSize.Y + " high");
    }

    /// <summary>Door names sit on a dark strip of their own and read at 4.5:1 or more on it over either stripe of the
    /// question colour, light or middle (pink, teal and the sorting blue, where no ink straight on the stripes does):
    /// before a tap, on the chosen name and on the names that fade back.</summary>
    [Theory]
    [InlineData(NetworkLibrary.ePartyGameColour.LINKING)]
    [InlineData(NetworkLibrary.ePartyGameColour.ROOM_YELLOW)]
    [InlineData(NetworkLibrary.ePartyGameColour.ROOM_WHITE)]
    [InlineData(NetworkLibrary.ePartyGameColour.ROOM_PINK)]
    [InlineData(NetworkLibrary.ePartyGameColour.ROOM_TEAL)]
    [InlineData(NetworkLibrary.ePartyGameColour.SORTING)]
    [InlineData(NetworkLibrary.ePartyGameColour.ROOM_LIGHT_BLUE)]
    [InlineData(NetworkLibrary.ePartyGameColour.DEFAULT)]
    [InlineData(NetworkLibrary.ePartyGameColour.ROOM_DARK_BLUE)]
    public void DoorNamesReadOnTheirStripsOverEveryQuestionColour(NetworkLibrary.ePartyGameColour zColour)
    {
        // Sent before the offer, so the doors come up over this colour.
        Scene.Run.Send(new PartyGameUpdateQuestionColourRequest(zColour));
        Offer(("Space", 0), ("Food", 1), ("Animals", 2));
        var theme = PartyGameColourProvider.Instance!.GetColoursByType(zColour)!;
        void AssertReads(int zDoor)
        {
            var label = Doors[zDoor].categoryLabel!;
            var strip = label.SceneObject.Parent!.FindChild("NameStrip")!.GetComponent<Sprite>()!;
            // The strip has to lie beneath the name and be at least as wide as the printed text,
            // or the contrast worked out below would not hold for the whole name.
            Assert.True(strip.Depth < label.Depth && strip.Width >= label.PrintedSize.X);
            foreach (var stripe in new[] { theme.FirstBackgroundTint, theme.SecondBackgroundTint })
            {
                // Colours may be see-through, so they are blended from the back: the strip over
                // the stripe gives the backing, and the name over that backing gives the ink. The
                // ratio is taken between those two results, once for each stripe.
                var behind = Over(strip.Color, stripe);
                float ratio = BackdropContrastText.ContrastRatio(Over(label.Color, behind), behind);
                Assert.True(ratio >= 4.5f, $"door {zDoor}'s name on {zColour}: {ratio:F2}");
            }
        }
        Assert.All(Doors, zD => Assert.Equal(Color.White, zD.categoryLabel!.Color));
        for (int i = 0; i < 3; i++) AssertReads(i);

        Tap(2);
        Frames(22); // the fades are over, the screen not yet gone
        Assert.All(new[] { 0, 1 }, zI => Assert.Equal(Color.White.WithAlpha(CategorySelectScreenViewBuilder.DIMMED_NAME_ALPHA), Doors[zI].categoryLabel!.Color));
        Assert.Equal(Color.White, Doors[2].categoryLabel!.Color);
        for (int i = 0; i < 3; i++) AssertReads(i);
    }

    /// <summary>What a door shows: its picture's scale and the colours of its picture, glitter, overlay and name.</summary>
    private static string Look(CategorySelectButtonView zDoor)
    {
        var picture = zDoor.doorBaseDisplay!.Widget!;
        return string.Join(" ", picture.Transform.Parent!.LocalScale.X, picture.Color, zDoor.doorBorderDisplay!.Widget!.Color,
            zDoor.doorOverlayDisplay!.Widget!.Color, zDoor.categoryLabel!.Color);
    }

    [Fact]
    public void TheNextRoundsDoorsShowNoChoiceUntilATapAndSendTheirOwn()
    {
        Offer(("Space", 0), ("Food", 1), ("Animals", 2));
        // The look of untouched doors after the intro, which the next round's doors must match
        // exactly.
        var fresh = Doors.Select(Look).ToList();
        Tap(2);
        Frames(22);
        // Shows that Look does notice a tap. Without this, the equal looks in the next round would
        // prove nothing.
        Assert.NotEqual(fresh, Doors.Select(Look).ToList());
        // Long enough for the door screen to leave and the look-at-TV screen to come in, so the
        // next offer starts from the holding screen.
        Frames(INTRO_FRAMES * 2);
        Assert.Equal(eGuiScreenType.LOOK_AT_TV_HOLDING, Screen.ScreenType);

        Offer(("Music", 3), ("Sport", 4), ("Films", 5));

        Assert.Equal(-1, PartyStateObtainer.ObtainActivityState<SelectCategoryPartyActivityState>(true)!.ChosenCategoryIndex);
        Assert.Equal(new[] { "Music", "Sport", "Films" }, Doors.Select(zD => zD.CategoryText));
        Assert.Equal(fresh, Doors.Select(Look).ToList());
        Assert.All(Doors, zD => Assert.True(zD.chosenTimeline!.Timeline.isReset && zD.otherChosenTimeline!.Timeline.isReset));

        Tap(0);
        Frames(3);
        // The 2 is the first round's answer; the second round adds its own 0.
        Assert.Equal(new[] { 2, 0 }, Choices);
        Assert.True(Doors[0].chosenTimeline!.Timeline.TransitionProportion > 0f);
        Assert.All(new[] { 1, 2 }, zI => Assert.True(Doors[zI].otherChosenTimeline!.Timeline.TransitionProportion > 0f));
        Assert.All(new[] { 1, 2 }, zI => Assert.True(Doors[zI].chosenTimeline!.Timeline.isReset));
    }

    [Fact]
    public void TheConsoleAskingInTheNextRoundBeforeATapGetsNone()
    {
        Offer(("Space", 0), ("Food", 1));
        Tap(1);
        Frames(INTRO_FRAMES * 2);

        Offer(("Music", 0), ("Sport", 1));
        Receive<ServerRequestCategorySelectChoice>("{}");
        Frames(1);

        // The first round's choice of 1 must not leak into the second: with no tap there, the
        // console's request is answered with -1, and no door shows a highlight.
        Assert.Equal(new[] { 1, -1 }, Choices);
        Assert.All(Doors, zD => Assert.True(zD.chosenTimeline!.Timeline.isReset && zD.otherChosenTimeline!.Timeline.isReset));
    }
}
