/*
 * Covers the end of game facts from their table to the scroll that shows them. A fact number is a
 * row index into the table; the opener looks it up, opens the overlay and partially mutes the
 * sound, and closing the overlay lifts that mute. The overlay's state changes as soon as an event
 * is raised, but its view and timeline need frames, so tests run a few before they read the view.
 * Whether a party session is running decides if the fact outlives a screen change.
 */
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.Party.Overlays;
using ZephParty.Shell.Sound;
using ZephParty.Tests.Party.Activities;
using ZephParty.Tests.Party.Flow;

namespace ZephParty.Tests.Party.Screens;

public sealed class EndOfGameFactTests
{
    private static GuiOverlayStateContainer Overlays(ActivityRun zRun) => zRun.Gui.OverlayStateContainer;

    /// <summary>
    /// Null when the overlay has no state, so a null result serves as the sign that no fact is up.
    /// </summary>
    private static PartyGameFactOverlayState? Fact(ActivityRun zRun) => Overlays(zRun).GetOverlayState(eGuiOverlayType.PARTY_GAME_FACT) as PartyGameFactOverlayState;

    /// <summary>
    /// Nothing is skipped when the rows are numbered: the heading is 0, FirstFact 1, the line
    /// without tabs 2 and ThirdFact 3, four in all. The short line keeps its number but has no
    /// string id, and a fourth column does not disturb the category.
    /// </summary>
    [Fact]
    public void EveryLineIsARowSoFactOneIsTheSecondLineAndTheCountIncludesTheHeadings()
    {
        using var run = new ActivityRun();
        var o = new SceneObject("facts", run.Flow.App.World);
        var manager = (EndOfGameFactManager)o.AddComponent(new EndOfGameFactManager
        {
            endOfGameFactsText = new TextAsset("facts", "Id\tLocalisationStringId\tCategory\n1\tFirstFact\tAnimals\nshort line\n3\tThirdFact\tSpace\textra"),
        });

        Assert.Equal(4, manager.GetNumFacts());
        Assert.Equal("LocalisationStringId", manager.GetFactLocalisationStringId(0));
        Assert.Equal("FirstFact", manager.GetFactLocalisationStringId(1));
        Assert.Null(manager.GetFactLocalisationStringId(2));
        Assert.Equal("ThirdFact", manager.GetFactLocalisationStringId(3));
        Assert.Equal("Space", manager.GetAllFacts()[3].Category);
    }

    [Fact]
    public void ThePackagedTableHoldsAHeadingAndNineteenFactsWithTexts()
    {
        using var run = new ActivityRun();
        var facts = EndOfGameFactManager.Instance!;
        // The heading takes row 0, so 20 rows leave 1 to 19 as the usable fact numbers.
        Assert.Equal(20, facts.GetNumFacts());
        // Only ids with a text in the second column are kept, so a fact whose entry is there but
        // blank fails as well.
        var loc = File.ReadAllLines(Path.Combine(AppContext.BaseDirectory, "assets", "Localisation", "appText_en-US.loc"))
            .Select(zL => zL.Split('\t')).Where(zC => zC.Length >= 2 && zC[1].Length > 0).Select(zC => zC[0]).ToHashSet();
        var ids = Enumerable.Range(1, 19).Select(facts.GetFactLocalisationStringId).ToList();
        Assert.All(ids, zId => Assert.Contains(zId!, loc));
        Assert.Equal(19, ids.Distinct().Count());
        Assert.Contains("PartyGameFactOpenInstruction", loc);
        Assert.Contains("PartyGameFactClosedInstruction", loc);
    }

    /// <summary>
    /// The packaged rows run from 0 to 19: 20 is the first number past the end and 0 is the
    /// heading, which is a row but not a fact. The other two check that a negative or huge number
    /// is refused rather than used as an index.
    /// </summary>
    [Theory]
    [InlineData(20)]
    [InlineData(0)]
    [InlineData(-1)]
    [InlineData(int.MaxValue)]
    public void AFactNumberTheTableDoesNotHoldOpensNothingAndMutesNothing(int zFactNumber)
    {
        using var run = new ActivityRun().InPartyGame();
        run.Requests.Clear();

        Assert.False(PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, zFactNumber));

        Assert.Null(Fact(run));
        Assert.Empty(run.Of<SoundSetPartialMuteRequest>());
        Assert.False(run.IsPartiallyMuted());
    }

    [Fact]
    public void TheScrollOpensOnceMutedUntilConfirmedWhichPlaysItsSoundBeforeTheMuteIsLifted()
    {
        using var run = new ActivityRun().InPartyGame();
        Assert.True(PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, 19));
        var mute = Assert.Single(run.Of<SoundSetPartialMuteRequest>());
        Assert.Equal(eSoundSetPartialMuteType.MUTE, mute.Type);
        Assert.Equal(SoundEvent.QuorindoFactMuteExclusions, mute.Exceptions);
        Assert.True(run.IsPartiallyMuted());
        var state = Fact(run)!;
        Assert.Equal("EndOfGameFact_19", state.FactStringId);
        Assert.Equal(ePartyGameFactMode.CLOSED, state.Mode);
        // The state exists at once, but the view is there to be found only after some frames.
        run.Frames(3, 0.05f);
        var view = run.View<PartyGameFactOverlayView>();
        Assert.True(view.IsBlockingInteractionBelow);

        run.Raise(new PartyGameFactOverlayOpenFactEvent());
        Assert.Equal(ePartyGameFactMode.OPEN, state.Mode);
        // 1.5 s of frames, enough for the unrolling to end.
        run.Frames(30, 0.05f);
        var timeline = view.openFactTimeline!.Timeline;
        Assert.True(timeline.HasFinished);

        // A second tap leaves it open and the scroll does not unroll again.
        run.Raise(new PartyGameFactOverlayOpenFactEvent());
        run.Frame(0.05f);
        Assert.Equal(ePartyGameFactMode.OPEN, state.Mode);
        Assert.True(timeline.HasFinished);
        // Both taps play the click, although only the first changes the mode.
        Assert.Equal(2, run.Of<SoundPlayRequest>().Count(zP => zP.Sound == SoundEvent.eSoundEvent.QUORINDO_SCROLL_CLICK));

        run.Requests.Clear();
        run.Raise(new PartyGameFactOverlayCloseOverlayEvent());
        var order = run.Requests.Select(zR => zR switch
        {
            SoundPlayRequest s => "sound " + s.Sound,
            GuiCloseOverlayRequest c => "close " + c.OverlayType,
            SoundSetPartialMuteRequest m => "mute " + m.Type,
            _ => null,
        }).OfType<string>();
        // The sound has to be asked for first and the mute lifted last; other kinds of request are
        // left out of the comparison.
        Assert.Equal(new[] { "sound CONFIRM_BUTTON_CLICKED", "close PARTY_GAME_FACT", "mute UN_MUTE" }, order);
        // The mute is lifted within the event itself, whereas the overlay's state is looked for
        // only after a frame.
        Assert.False(run.IsPartiallyMuted());
        run.Frame(0.05f);
        Assert.Null(Fact(run));
    }

    /// <summary>
    /// The view and its rolled part are fetched once and used for both facts, so whatever the first
    /// unrolling left on them would show at the second opening.
    /// </summary>
    [Fact]
    public void ASecondFactShowsTheWholeClosedScrollAndUnrollsAgain()
    {
        using var run = new ActivityRun().InPartyGame();
        PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, 1);
        run.Frames(3, 0.05f);
        var view = run.View<PartyGameFactOverlayView>();
        var rolled = view.closedScroll!.FindChild("Rolled")!.Transform;
        Assert.Equal(1f, rolled.LocalScale.Y, 3);
        run.Raise(new PartyGameFactOverlayOpenFactEvent());
        run.Frames(30, 0.05f);
        run.Raise(new PartyGameFactOverlayCloseOverlayEvent());
        run.Frames(10, 0.05f);
        Assert.Null(Fact(run));

        PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, 2);
        run.Frames(3, 0.05f);

        Assert.True(view.closedScroll.ActiveSelf);
        // Scale 1 is the full height of the closed scroll, so a scroll left squashed by the first
        // unrolling fails here.
        Assert.Equal(1f, rolled.LocalScale.Y, 3);
        run.Raise(new PartyGameFactOverlayOpenFactEvent());
        run.Frame(0.05f);
        // One frame after the tap the timeline must be running again; one still resting at its end
        // from the first fact would not be.
        Assert.True(view.openFactTimeline!.Timeline.IsRunning);
        run.Frames(30, 0.05f);
        Assert.True(view.openFactTimeline.Timeline.HasFinished);
    }

    /// <summary>A widget's rectangle in the fact visual's space.</summary>
    private static (float Left, float Bottom, float Right, float Top) Rect(ZephParty.Engine.Gui.Widget zWidget, Transform zSpace)
    {
        // Taking the least and greatest of the side points gives upright bounds whatever order
        // they come in. Using one common space makes widgets under different parents comparable.
        var sides = zWidget.GetSides(zSpace);
        return (sides.Min(zV => zV.X), sides.Min(zV => zV.Y), sides.Max(zV => zV.X), sides.Max(zV => zV.Y));
    }

    /// <summary>
    /// The two sizes are a 9:16 phone and a 3:4 tablet, so the scroll is checked in a narrow and a
    /// wide layout.
    /// </summary>
    [Theory]
    [InlineData(720, 1280)]
    [InlineData(1536, 2048)]
    public void WhileTheScrollUnrollsNothingOfTheClosedScrollShowsOutsideTheSheetAndItsRollers(int zWidth, int zHeight)
    {
        using var run = new ActivityRun(PartyFlowRun.OnScreen(zWidth, zHeight)).InPartyGame();
        PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, 1);
        run.Frames(3, 0.05f);
        var view = run.View<PartyGameFactOverlayView>();
        var space = view.factVisual!.SceneObject.Transform;
        var open = view.openScroll!;
        var paper = new[] { open.FindChild("Sheet")!.FindChild("Parchment")!, open.FindChild("TopRoller")!, open.FindChild("BottomRoller")! }
            .Select(zO => zO.GetComponent<ZephParty.Engine.Gui.Widget>()!).ToArray();
        run.Raise(new PartyGameFactOverlayOpenFactEvent());
        var timeline = view.openFactTimeline!.Timeline;
        // At most 100 frames of 0.02 s, which is 2 s; the check after the loop fails if the
        // timeline has not finished by then.
        for (int frame = 0; frame < 100 && !timeline.HasFinished; frame++)
        {
            run.Frame(0.02f);
            // from the moment the sheet starts to grow
            if (!timeline.IsRunning || timeline.TransitionProportion * timeline.duration < 0.1f) continue;
            // Measured afresh each frame, because the paper changes while the scroll unrolls.
            var rects = paper.Select(zW => Rect(zW, space)).ToArray();
            foreach (var widget in view.closedScroll!.GetComponentsInChildren<ZephParty.Engine.Gui.Widget>(false))
            {
                // Widgets that are all but transparent or at most one unit wide or high cannot be
                // seen, so they may lie anywhere.
                if (widget.FinalAlpha < 0.01f || widget.Width <= 1 || widget.Height <= 1) continue;
                var r = Rect(widget, space);
                // inside the sheet or behind one of its rollers
                bool covered = rects.Any(zP => r.Left >= zP.Left - 1f && r.Right <= zP.Right + 1f && r.Bottom >= zP.Bottom - 1f && r.Top <= zP.Top + 1f);
                // A widget must fit whole into one of the three rectangles, with one unit to spare
                // on each side; lying half on the sheet and half on a roller does not count.
                Assert.True(covered, $"{widget.SceneObject.Name} at {timeline.TransitionProportion * timeline.duration:0.00} s: {r} outside the sheet and its rollers");
            }
        }
        Assert.True(timeline.HasFinished);
    }

    /// <summary>
    /// With a session running, neither the overlay nor its mute is touched by the screen change;
    /// the next test does the same without a session and expects both to go.
    /// </summary>
    [Fact]
    public void DuringASessionTheFactStaysOverNewScreens()
    {
        using var run = new ActivityRun().InPartyGame();
        PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, 1);
        run.Show(eGuiScreenType.GENERAL_HOLDING, null);
        run.Frame(0.05f);

        Assert.True(Overlays(run).IsOverlayOpen(eGuiOverlayType.PARTY_GAME_FACT));
        Assert.True(run.IsPartiallyMuted());
    }

    [Fact]
    public void WithoutASessionTheNextScreenChangeClosesTheFactAndLiftsTheMute()
    {
        using var run = new ActivityRun();
        run.Frames(3, 0.05f);
        PartyGameFactOverlayOpener.OpenFact(run.Flow.App.Hub, 2);
        Assert.True(run.IsPartiallyMuted());

        run.Show(eGuiScreenType.LEGAL_INFO, null);
        run.Frame(0.05f);

        Assert.False(Overlays(run).IsOverlayOpen(eGuiOverlayType.PARTY_GAME_FACT));
        Assert.False(run.IsPartiallyMuted());
    }

    [Fact]
    public void ThePlayerColourOverlayIsGoneTheFrameAfterItOpens()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR, null));
        Assert.True(Overlays(run).IsOverlayOpen(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR));

        run.Frame(0.05f);
        run.Frame(0.05f);

        // Asks whether the state exists, not just whether it is open, so an overlay that closed
        // but left its state behind fails too.
        Assert.False(Overlays(run).DoesOverlayStateExist(eGuiOverlayType.PARTY_GAME_PLAYER_COLOR));
    }

    [Fact]
    public void AnOverlayOpenedWithoutAFactNumberShowsNoHeading()
    {
        using var run = new ActivityRun().InPartyGame();
        run.Send(new GuiOpenOverlayRequest(eGuiOverlayType.PARTY_GAME_FACT, null));
        // Without a configuration the id is an empty string and not null.
        Assert.Equal("", Fact(run)!.FactStringId);
    }
}
