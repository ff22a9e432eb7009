/*
 * Drives the trivia answer screen through its freeze, bomb, conceal and paint effects and checks
 * views, activity state and outgoing requests against each other. Begin posts the question with
 * its abilities and runs the intro; after that the properties find the effect views from the
 * answers' own containers or the global one. Input comes as real touches and drags where picking
 * matters, and as direct calls such as OnClearanceChanged, RefreshView or Move where a test needs
 * exact numbers. Requests gather from the start, so tests that count them clear the list just
 * before the step they watch.
 */
using System.Numerics;
using ZephParty.Activities;
using ZephParty.Activities.PowerPlays;
using ZephParty.Activities.Trivia;
using ZephParty.Core.State;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Visuals;
using ZephParty.Party;
using ZephParty.Party.Handlers;
using ZephParty.Party.Messages;
using ZephParty.Tests.Party.Flow;
using ZephParty.Tests.Core.App;
using static ZephParty.Party.Messages.PowerPlay.PowerType;
using ZephParty.Party.Requests;

namespace ZephParty.Tests.Activities.TriviaScreen;

/// <summary>The ice and the bombs on the trivia answer screen of the app's master scene, touched as a player would.</summary>
public sealed class PowerPlayEffectViewsTests : ActivitySceneTest
{
    /// <summary>
    /// Long enough for the screen's own intro to end: the critters, which wait for that intro, have
    /// not come in after 3 frames but have once these have run too.
    /// </summary>
    private const int INTRO_FRAMES = 40;

    public PowerPlayEffectViewsTests()
    {
        // Stored before any question begins, so the views find the portraits at once. The test of
        // a late portrait depends on its id being absent from this list.
        foreach (var id in new[] { "face-a", "face-b", "face-c" }) Run.Textures.StoreTexture(PartyFlowRun.Image(id), id, false);
    }

    /// <summary>
    /// Runs whole frames until their summed time reaches zSeconds, so it can overshoot by part of a
    /// frame: 0.25 s at 0.1 s a frame takes three steps. It relies on DeltaTime being above zero,
    /// or the loop would not end.
    /// </summary>
    private void Seconds(float zSeconds)
    {
        for (float t = 0f; t < zSeconds; t += Run.App.World.Time.DeltaTime) Run.App.Host.Step();
    }

    private TriviaAnswerScreenView View => Run.App.World.FindFirst<TriviaAnswerScreenView>()!;

    private TriviaAnswerScreenAnsweringAreaView Area => View.answeringAreaView!;

    private IReadOnlyList<TriviaAnswerPowerPlayButton> Buttons => Area.answerContainer!.Buttons;

    private TriviaQuestionPartyActivityState Activity => PartyStateObtainer.ObtainActivityState<TriviaQuestionPartyActivityState>(true)!;

    /// <summary>
    /// Valid only after Begin was given a kFreeze ability, since the lookup is by effect type and
    /// the result is cast and used without a null check. The index is the answer's place on the
    /// screen, so 1 is "Paris".
    /// </summary>
    private TriviaAnswerVidadiDozodAvevView Ice(int zAnswer) => (TriviaAnswerVidadiDozodAvevView)Buttons[zAnswer].PowerPlayViewContainer!.GetPowerPlayVisualByType(eLayeredPowerPlay.FREEZE)!;

    private TriviaAnswerScreenBombPowerPlayView BombView => (TriviaAnswerScreenBombPowerPlayView)Area.globalContainer!.GetPowerPlayView(eLayeredPowerPlay.BOMB)!;

    private ZephParty.Engine.Media.Texture2D? Portrait(string zId) => Run.Textures.GetTexture(zId)!.Texture2D;

    /// <summary>
    /// Called without abilities it gives a plain question. The abilities are passed on in the order
    /// given, which the test of paint over ice uses to swap the two.
    /// </summary>
    private void Begin(params TriviaQuestionAbility[] zAbilities)
    {
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", 60f, "q-1",
            new[] { "Rome", "Paris", "Madrid", "Berlin" }, 0, false, zAbilities));
        Frames(INTRO_FRAMES);
    }

    /// <summary>A finger down on the object's middle for one frame, then lifted.</summary>
    private void Touch(SceneObject zTarget) => Run.App.Host.Touch(HostTouches.ScreenPoint(zTarget), 0f);

    [Fact]
    public void AQuestionWithoutEffectsMakesNoEffectViewAndBlocksNothing()
    {
        Begin();

        Assert.All(Buttons, zB => Assert.Empty(zB.PowerPlayViewContainer!.PowerPlayViews));
        Assert.False(Area.globalContainer!.PowerPlayExist(eLayeredPowerPlay.BOMB));
        // One entry per answer: 0 means that nothing blocks it, otherwise it holds the number of
        // the eLayeredPowerPlay that does.
        Assert.Equal(new[] { 0, 0, 0, 0 }, Area.BlockedLevels);
        // Outside the finale there is no block cover at all.
        Assert.Null(Area.overallBlockContainer!.LiveView);
        Assert.All(Buttons, zB => Assert.True(zB.answerButton!.IsInteractive));
    }

    [Fact]
    public void TheIceTakesALayersTapsWithGrowingCracksThenBreaksAndTheAnswerCanBeTapped()
    {
        const int TAPS = PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;
        Begin(new TriviaQuestionAbility(kFreeze, 1, new[] { "face-a" }));
        var ice = Ice(1);
        Assert.Equal("Paris", ice.AnswerLabel!.Text);
        // The ice covers its answer exactly, so no uncovered edge of the answer is left to tap.
        Assert.Equal(Buttons[1].GetSize(), new Vector2(ice.GetComponent<Widget>()!.Width, ice.GetComponent<Widget>()!.Height));
        Assert.All(Buttons, zB => Assert.False(zB.answerButton!.IsInteractive));

        var crack = ice.freezeCrackView!;
        Assert.Equal(PowerPlayEffectLook.CRACK_STAGES, crack.CrackMaterial!.GetFloat(TriviaAnswerFreezeCrackPowerPlayView.NUM_STAGES_PROPERTY));
        // Stops one tap short of breaking the layer, because the breaking tap hides the ice and is
        // checked on its own below.
        for (int tap = 1; tap < TAPS; tap++)
        {
            Touch(ice.button!.SceneObject);
            Assert.Equal(TAPS - tap, Activity.ActiveAbilities!.GetAnswerAbilities(1)!.GetAbilityStateOfType<TriviaFreezeActiveAbilityState>(kFreeze)!.FreezeBarriersLeft);
            Assert.True(crack.crackTexture!.SceneObject.ActiveSelf);
            float stage = TriviaAnswerFreezeCrackPowerPlayView.CrackStageAfterTaps(tap, TAPS, PowerPlayEffectLook.CRACK_STAGES);
            // The material is handed the stage plus 0.1, not the bare stage, so stage 2 reads back
            // as 2.1. The comparison is to three decimals because the value is a float.
            Assert.Equal(stage + 0.1f, crack.CrackMaterial!.GetFloat(TriviaAnswerFreezeCrackPowerPlayView.CURRENT_LAYER_PROPERTY), 3);
            Assert.Equal((int)eLayeredPowerPlay.FREEZE, Area.BlockedLevels[1]);
        }

        // The breaking tap does three things at once: it starts one burst of shards, hides the ice
        // and lifts the block. The answer's button comes back later, which is why a second passes
        // before it is checked.
        Touch(ice.button!.SceneObject);
        Assert.Single(ice.explosionView!.tapViews);
        Assert.False(ice.visualsContainer!.ActiveSelf);
        Assert.Equal(0, Area.BlockedLevels[1]);
        // The other answers keep their ice.
        Assert.Equal((int)eLayeredPowerPlay.FREEZE, Area.BlockedLevels[0]);
        Seconds(1f);
        Assert.True(Buttons[1].answerButton!.IsInteractive);
        Assert.Empty(ice.explosionView.tapViews);
    }

    [Fact]
    public void TheTapsThatBreakTheIceNeverChooseTheAnswerOnlyAPressBegunOnceTheShardsHaveFlown()
    {
        Begin(new TriviaQuestionAbility(kFreeze, 1, new[] { "face-a" }));
        var ice = Ice(1);
        // Taken while the ice still stands and reused throughout, so the later touches land on the
        // same spot of the answer beneath once the ice is hidden.
        var at = HostTouches.ScreenPoint(ice.button!.SceneObject);
        // Reads the whole recording afresh at each call, so an empty result means that no answer
        // has been sent since the run began.
        List<ClientTriviaAnswer> Sent() => Run.Link.Recorder.Messages.OfType<ClientTriviaAnswer>().ToList();

        // Hammering the ice: a tap every tenth of a second, on past the one that breaks it.
        for (int tap = 0; tap < PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY + 3; tap++)
        {
            Run.App.Host.Touch(at, 0f);
            Frames(3);
        }
        Assert.False(ice.visualsContainer!.ActiveSelf);
        Assert.Empty(Sent());
        // A finger put down while the shards fly and lifted once they have: still no answer.
        Run.App.Host.Touch(at, TriviaAnswerButton.BUTTON_DELAY_LEAVING_HIDDEN);
        Assert.Empty(Sent());
        Assert.True(Buttons[1].answerButton!.IsInteractive);

        Run.App.Host.Touch(at, 0f);
        Assert.Equal(1, Assert.Single(Sent()).ChosenAnswerDisplayIndex);
    }

    [Theory]
    [InlineData(5, 4, new[] { 1, 2, 3, 4 })]
    [InlineData(6, 4, new[] { 1, 2, 3, 4, 4 })]
    [InlineData(9, 4, new[] { 1, 1, 2, 2, 3, 3, 4, 4 })]
    [InlineData(3, 4, new[] { 2, 4 })]
    [InlineData(2, 4, new[] { 4 })]
    [InlineData(1, 4, new int[0])]
    public void TheTapsBeforeALayerBreaksSpreadOverTheCrackStagesEndingOnTheLast(int zTapsPerLayer, int zStages, int[] zShown)
    {
        // The rows fit rounding up zTap * zStages / (zTapsPerLayer - 1). With 6 taps and 4 stages
        // the third tap gives 12 / 5 = 2.4, so stage 3, and the fifth gives exactly 4. The tap
        // that breaks the layer is left out, as it shows no crack.
        var shown = Enumerable.Range(1, zTapsPerLayer - 1).Select(zTap => TriviaAnswerFreezeCrackPowerPlayView.CrackStageAfterTaps(zTap, zTapsPerLayer, zStages));
        Assert.Equal(zShown, shown);
        // An untouched layer has no crack. This must hold with one tap per layer too, where
        // zTapsPerLayer - 1 is zero and the range above is empty.
        Assert.Equal(0, TriviaAnswerFreezeCrackPowerPlayView.CrackStageAfterTaps(0, zTapsPerLayer, zStages));
    }

    [Theory]
    [InlineData(new[] { "face-a", "face-b" }, "face-b")]
    [InlineData(new[] { "face-a" }, null)]
    public void TwoFreezesShowTheSecondIceAndTheFirstFaceThenTheFirstIceAndTheNextFace(string[] zAttackers, string? zSecondFace)
    {
        Begin(new TriviaQuestionAbility(kFreeze, 2, zAttackers));
        var ice = Ice(2);
        var look = ice.freezeVisualView!;
        // Ice is picked by the layers left, so two layers show index 1 and the last one index 0.
        // Faces run the other way, from the first sender onwards as layers break.
        Assert.Same(look.layerTextures[1], look.buttonTexture!.MainTexture);
        Assert.Same(Portrait("face-a"), look.faceVisual!.faceTexture!.MainTexture);

        for (int tap = 0; tap < PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY; tap++) Touch(ice.button!.SceneObject);
        Frames(1);

        Assert.Same(look.layerTextures[0], look.buttonTexture.MainTexture);
        // With two layers but a single sender there is no second face, and the picture has to be
        // emptied; otherwise the first sender would seem to have frozen both layers.
        Assert.Same(zSecondFace == null ? null : Portrait(zSecondFace), look.faceVisual.faceTexture.MainTexture);
        Assert.True(ice.visualsContainer!.ActiveSelf);
        // The cracks start again on the new layer.
        Assert.False(ice.freezeCrackView!.crackTexture!.SceneObject.ActiveSelf);
        Assert.Equal((int)eLayeredPowerPlay.FREEZE, Area.BlockedLevels[2]);
    }

    [Fact]
    public void EveryLayeredCountTheScreenTakesHasItsIceAndPaintPictures()
    {
        // A count above the bound is cut to it; each count up to it needs its own picture.
        Assert.InRange(PartyTriviaQuestionController.MAX_LAYERED_COUNT, 1, PowerPlayEffectLook.MAX_ICE_LAYERS);
        Assert.InRange(PartyTriviaQuestionController.MAX_LAYERED_COUNT, 1, PowerPlayEffectLook.MAX_PAINT_LAYERS);
        // The bounds above say something about pictures only if the lists are really as long as
        // the constants claim.
        Assert.Equal(PowerPlayEffectLook.MAX_ICE_LAYERS, PowerPlayEffectLook.IceLayers.Count);
        Assert.Equal(PowerPlayEffectLook.MAX_PAINT_LAYERS, PowerPlayEffectLook.PaintLayers.Count);
    }

    [Fact]
    public void MoreIceLayersThanPicturesShowTheThickestUntilTheLayersFitThePictures()
    {
        const int PER_LAYER = PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY;
        var thin = new ZephParty.Engine.Media.Texture2D(2, 2);
        var thick = new ZephParty.Engine.Media.Texture2D(2, 2);
        // Built by hand with two pictures, because a question's layer count is cut to a bound that
        // the real pictures cover and so could not show this case.
        var view = new SceneObject("Ice", Run.App.World).AddComponent<TriviaAnswerFreezeButtonVisualPowerPlayView>();
        view.layerTextures.AddRange(new[] { thin, thick });
        view.buttonTexture = new SceneObject("Picture", Run.App.World).AddComponent<TextureWidget>();
        var shown = new List<ZephParty.Engine.Media.Texture?>();
        for (int layersLeft = 4; layersLeft >= 1; layersLeft--)
        {
            // The view works out its layer from the barriers left. With four layers and two
            // pictures, 4, 3 and 2 layers left all show the second picture, and 1 left shows the
            // first.
            view.RefreshView(layersLeft * PER_LAYER, 4 * PER_LAYER, Array.Empty<string>());
            shown.Add(view.buttonTexture.MainTexture);
        }
        Assert.Equal(new ZephParty.Engine.Media.Texture?[] { thick, thick, thick, thin }, shown);
    }

    [Theory]
    [InlineData(1, new[] { "face-a" }, new[] { 6 })]
    [InlineData(3, new[] { "face-a", "face-b", "face-c" }, new[] { 3, 3, 3 })]
    public void EachBombTakesItsAttackersColour(int zCount, string[] zAttackers, int[] zPerColour)
    {
        Begin(new TriviaQuestionAbility(kBomb, zCount, zAttackers));

        var bombs = BombView.Bombs;
        // The number of bombs does not grow in step with the power plays: one gives 6, three give
        // 3 each and so 9 in all.
        Assert.Equal(zPerColour.Sum(), bombs.Count);
        // Tints go by the sender's place in the ability's list, so the first sender's bombs carry
        // tint 0 whoever that sender is.
        for (int a = 0; a < zPerColour.Length; a++)
            Assert.Equal(zPerColour[a], bombs.Count(zB => zB.bombIcon!.Color == PowerPlayEffectLook.ATTACKER_TINTS[a]));
        // Later bombs draw above earlier ones.
        Assert.True(bombs[1].bombVisual!.Depth > bombs[0].bombVisual!.Depth);
        // Position is the bomb's middle, so half the width is taken off on either side to test
        // that the whole picture lies inside.
        var area = BombView.BombArea;
        Assert.All(bombs, zB => Assert.True(zB.Position.X - zB.bombVisual!.Width / 2 >= area.XMin && zB.Position.X + zB.bombVisual.Width / 2 <= area.XMax));
    }

    [Fact]
    public void ATouchedBombExplodesWithItsSendersFaceAndHoldsEverythingUntilItHasFaded()
    {
        Begin(new TriviaQuestionAbility(kBomb, 1, new[] { "face-a" }), new TriviaQuestionAbility(kFreeze, 1, new[] { "face-b" }));
        // The last bomb is drawn above all the others, so none can take the touch from it.
        var bomb = BombView.Bombs[^1];
        var other = BombView.Bombs[0];
        // Drops whatever the question's start has requested, so that the single request found
        // below can only come from the touch.
        Run.App.Requests.Clear();

        Touch(bomb.bombVisual!.SceneObject);

        var explosion = Assert.Single(Run.App.Requests.OfType<TriviaQuestionActivitySetBombExplosionTimeRequest>());
        Assert.Equal(bomb.Index, explosion.Index);
        Assert.Same(Portrait("face-a"), bomb.explosionFace!.MainTexture);
        // The bomb outranks the ice here: the answers are frozen as well, yet their level reads
        // BOMB until the explosion is over.
        Assert.All(Area.BlockedLevels, zL => Assert.Equal((int)eLayeredPowerPlay.BOMB, zL));
        Assert.All(BombView.Bombs, zB => Assert.False(zB.IsButtonInteractive));
        Assert.False(Ice(0).button!.IsInteractivityEnabled);
        // The touched bomb must stay where it exploded while the others drift on, so both
        // positions are kept and compared ten frames later.
        var standing = bomb.Position;
        var moving = other.Position;
        Frames(10);
        Assert.Equal(standing, bomb.Position);
        Assert.NotEqual(moving, other.Position);

        // The ten frames above have already used part of the block time, so this wait ends a
        // little after the block does.
        Seconds(PartyGameConstants.BOMB_BLOCK_TIME);
        Assert.True(bomb.explosionEffect!.HasActivatedExplosionTurnOff);
        Assert.True(other.IsButtonInteractive);
        Assert.True(Ice(0).button!.IsInteractivityEnabled);
        Seconds(1f);
        Assert.False(bomb.IsAlive);
        // One of the six bombs is gone. The five left block nothing by merely floating about; the
        // levels below stay above zero because the ice was never tapped.
        Assert.Equal(5, BombView.Bombs.Count);
        Assert.Equal(new[] { 8, 8, 8, 8 }, Area.BlockedLevels);
    }

    [Fact]
    public void WhileABombHoldsTheAnswersTheyLookHeldAndTheyLookTappableOnlyOnceTheyTakeTapsAgain()
    {
        Begin(new TriviaQuestionAbility(kBomb, 1, new[] { "face-a" }));
        var answers = Buttons.Select(zB => zB.answerButton!).ToList();
        Assert.All(answers, zA => Assert.True(zA.IsInteractive));

        Touch(BombView.Bombs[^1].bombVisual!.SceneObject);

        bool freed = false;
        // held keeps the last moment at which some answer refused taps, firstFree the first at
        // which they all took them. Starting from NaN makes the last check fail if that moment
        // never came, since comparisons with NaN are false.
        float held = 0f, firstFree = float.NaN;
        for (float t = 0f; t < PartyGameConstants.BOMB_BLOCK_TIME + 1f; t += Run.App.World.Time.DeltaTime)
        {
            Run.App.Host.Step();
            foreach (var answer in answers)
            {
                // An exact colour match, so an answer still fading towards its enabled colour
                // counts as held. Look and behaviour must agree in every single frame, not just at
                // the end.
                bool looksTappable = answer.colouringSprite!.Color == answer.enabledColour;
                Assert.True(looksTappable == answer.IsInteractive, $"answer {answer.ButtonIndex} at {t:0.00} s: looks tappable {looksTappable}, takes taps {answer.IsInteractive}");
            }
            if (answers.All(zA => zA.IsInteractive))
            {
                if (!freed) firstFree = t;
                freed = true;
            }
            else held = t;
        }
        Assert.True(freed);
        // held for the whole explosion, and free again as it clears, not a pause later
        Assert.True(held >= PartyGameConstants.BOMB_BLOCK_TIME - 0.05f, $"held until {held:0.00} s");
        Assert.True(firstFree <= PartyGameConstants.BOMB_BLOCK_TIME + 0.1f, $"free again only at {firstFree:0.00} s");
    }

    [Fact]
    public void ABombOnceTouchedCannotBeSetOffAgain()
    {
        Begin(new TriviaQuestionAbility(kBomb, 1, new[] { "face-a" }));
        var bomb = BombView.Bombs[^1];
        Touch(bomb.bombVisual!.SceneObject);
        Seconds(PartyGameConstants.BOMB_BLOCK_TIME + 0.1f);
        Run.App.Requests.Clear();

        Touch(bomb.bombVisual.SceneObject);

        // Looks for this bomb's index and not for an empty list, because another bomb may have
        // drifted under the finger and may rightly explode.
        Assert.DoesNotContain(Run.App.Requests.OfType<TriviaQuestionActivitySetBombExplosionTimeRequest>(), zR => zR.Index == bomb.Index);
    }

    [Fact]
    public void ATouchOnABombAfterAnAnswerWasChosenDoesNothing()
    {
        Begin(new TriviaQuestionAbility(kBomb, 1, new[] { "face-a" }));
        ((IWritableTriviaQuestionPartyActivityState)Activity).ChosenAnswerIndex = 2;
        Run.App.Requests.Clear();

        Touch(BombView.Bombs[0].bombVisual!.SceneObject);

        Assert.Empty(Run.App.Requests.OfType<TriviaQuestionActivitySetBombExplosionTimeRequest>());
    }

    [Fact]
    public void OnceTheActivityIsOverTheBombsStandStillWhileTheirExplosionPlaysOn()
    {
        Begin(new TriviaQuestionAbility(kBomb, 1, new[] { "face-a" }));
        var bombs = BombView.Bombs.ToList();
        Touch(bombs[^1].bombVisual!.SceneObject);
        var running = bombs[^1].explosionEffect!.turnOnExplosion!.RunningTimelines.Single();
        float before = running.Timeline.TransitionProportion;
        // The ToList is needed: it fixes the positions now. A lazy query would be read only at the
        // comparison, and would then match the bombs even if they had moved.
        var positions = bombs.Select(zB => zB.Position).ToList();

        Run.Send(new RecordPartyGamePlayingStageRequest(ePartyGamePlayingStage.HOLDING_BETWEEN_ACTIVITIES));
        Frames(5);

        // Makes sure the answer screen is still the current one, so that the bombs stand still
        // because the activity is over and not because their screen has left.
        Assert.Equal(eGuiScreenType.TRIVIA_ANSWER, StateManager.Instance!.AppState.GuiState.CurrentScreen.ScreenType);
        Assert.Equal(positions, bombs.Select(zB => zB.Position));
        Assert.True(running.Timeline.TransitionProportion > before);
    }

    [Fact]
    public void ABombStartingHalfOutsideSitsOnTheEdgeAndOneCrossingTheRightEdgeComesBackAndTurnsLeft()
    {
        Begin(new TriviaQuestionAbility(kBomb, 1, new[] { "face-a" }));
        var bomb = BombView.Bombs[0];
        var area = BombView.BombArea;
        int half = bomb.bombVisual!.Width / 2;

        // The start point is a corner of the area, and the middle is pushed in by half the picture
        // on each axis. A bomb 100 wide in an area ending at 300 would sit at 250.
        var placed = bomb.ConstrainIntoArea(new Vector3(area.XMax, area.YMin, 0f), area);
        Assert.Equal(new Vector3(area.XMax - half, area.YMin + bomb.bombVisual.Height / 2, 0f), placed);

        // Starts 1 unit short of the limit and then moves 500 * 0.01 = 5 units, which would end 4
        // past it. The bomb is set on the limit itself, not bounced back by those 4 units, and its
        // X direction changes sign.
        bomb.Place(new Vector3(area.XMax - half - 1f, area.Center.Y, 0f), Vector2.UnitX, area);
        bomb.movementSpeed = 500f;
        bomb.Move(0.01f, area);

        Assert.Equal(area.XMax - half, bomb.Position.X, 3);
        Assert.Equal(-1f, bomb.BombDirection.X);
    }

    /// <summary>
    /// The ability behind this view is kOverload; the layered effect it produces is CONCEAL.
    /// Without such an ability in Begin there is no view to return.
    /// </summary>
    private TriviaAnswerScreenGlobalConcealPowerPlayView Critters => (TriviaAnswerScreenGlobalConcealPowerPlayView)Area.globalContainer!.GetPowerPlayView(eLayeredPowerPlay.CONCEAL)!;

    [Theory]
    [InlineData(1, 8, 1)]
    [InlineData(3, 16, 3)]
    public void ConcealSendsOneKindOfCritterPerLayerAndARibbonCritterPerSender(int zCount, int zBasic, int zRibbons)
    {
        Begin(new TriviaQuestionAbility(kOverload, zCount, new[] { "face-a", "face-b", "face-c" }.Take(zCount)));
        var container = Critters.critterContainer!;

        Assert.True(Critters.HasPlayedIntroTransition);
        Assert.Equal(TriviaAnswerConcealCritterContainerView.eRunningTimelineMode.INTRO, container.CurrentTimelineMode);
        Assert.Equal(zBasic, container.UsedBasicCritters.Count);
        Assert.All(container.UsedBasicCritters, zC => Assert.True(zC.SceneObject.ActiveInHierarchy));
        // Counting distinct sprites shows that each layer adds a kind of its own: three layers
        // give three kinds among the 16 critters.
        Assert.Equal(zCount, container.UsedBasicCritters.Select(zC => zC.critter!.SpriteName).Distinct().Count());
        Assert.Equal(zRibbons, container.UsedRibbonCritters.Count);
        // Order matters here: the ribbons carry the portraits in the order of the ability's
        // senders.
        Assert.Equal(new[] { "face-a", "face-b", "face-c" }.Take(zRibbons).Select(Portrait),
            container.UsedRibbonCritters.Select(zC => zC.ribbonFace!.MainTexture));
    }

    [Fact]
    public void ASendersFaceThatHasNotArrivedShowsNothingUntilItComes()
    {
        // "face-late" is no portrait in the store yet: a picture without a texture would draw a flat square.
        Begin(new TriviaQuestionAbility(kFreeze, 1, new[] { "face-late" }), new TriviaQuestionAbility(kOverload, 1, new[] { "face-late" }),
            new TriviaQuestionAbility(kBomb, 1, new[] { "face-late" }));
        var iceFace = Ice(1).freezeVisualView!.faceVisual!.faceTexture!;
        var ribbonFace = Critters.critterContainer!.UsedRibbonCritters[0].ribbonFace!;
        Assert.All(new[] { iceFace, ribbonFace }, zF => Assert.False(zF.Enabled));
        var bomb = BombView.Bombs[^1];
        Touch(bomb.bombVisual!.SceneObject);
        Assert.False(bomb.explosionFace!.Enabled);

        // Storing the picture under the awaited id is enough. The same widgets pick it up within
        // two frames and switch themselves on, with no new question or ability message.
        Run.Textures.StoreTexture(PartyFlowRun.Image("face-late"), "face-late", false);
        Frames(2);

        Assert.Same(Portrait("face-late"), iceFace.MainTexture);
        Assert.Same(Portrait("face-late"), ribbonFace.MainTexture);
        Assert.All(new[] { iceFace, ribbonFace }, zF => Assert.True(zF.Enabled));
    }

    private TriviaAnswerPaintPowerPlayView Paint(int zAnswer) => (TriviaAnswerPaintPowerPlayView)Buttons[zAnswer].PowerPlayViewContainer!.GetPowerPlayVisualByType(eLayeredPowerPlay.PAINT)!;

    private TriviaAnswerConcealPowerPlayView Conceal(int zAnswer) => (TriviaAnswerConcealPowerPlayView)Buttons[zAnswer].PowerPlayViewContainer!.GetPowerPlayVisualByType(eLayeredPowerPlay.CONCEAL)!;

    private TriviaAnswerScreenGlobalPaintPowerPlayView Splats => (TriviaAnswerScreenGlobalPaintPowerPlayView)Area.globalContainer!.GetPowerPlayView(eLayeredPowerPlay.PAINT)!;

    /// <summary>
    /// Lists the kinds of paint request in the order they were made since the list was last
    /// cleared.
    /// </summary>
    private List<eTriviaQuestionPaintClearType> PaintRequests
        => Run.App.Requests.OfType<TriviaQuestionActivityRemovePaintLayerRequest>().Select(zR => zR.ClearType).ToList();

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void PaintHidesTheFrozenAnswerTextAndIceAlikeUntilWipedWhicheverEffectCameFirst(bool zPaintFirst)
    {
        var paint = new TriviaQuestionAbility(kPaint, 1, new[] { "face-a" });
        var freeze = new TriviaQuestionAbility(kFreeze, 1, new[] { "face-b" });
        Begin(zPaintFirst ? new[] { paint, freeze } : new[] { freeze, paint });
        var ice = Ice(1);
        var coat = Paint(1);
        var panel = coat.scratchPanel!;
        // The lowest coat is the one to measure against: what lies beneath it lies beneath them
        // all.
        int coatDepth = coat.LayerViews.Min(zL => zL.Display!.Depth);
        // Everything of the ice (its picture, face, cracks, text, taps and shards) is drawn under the coat.
        Assert.All(ice.SceneObject.GetComponentsInChildren<Widget>(true).Where(zW => zW.MainTexture != null || zW is Label),
            zW => Assert.True(zW.Depth < coatDepth, $"{zW.SceneObject.Name} at depth {zW.Depth}, the coat at {coatDepth}"));
        // The answer is frozen and painted at once, and paint is the level reported, so the ice
        // must refuse taps until the coat is gone.
        Assert.Equal((int)eLayeredPowerPlay.PAINT, Area.BlockedLevels[1]);
        Assert.False(ice.button!.IsInteractivityEnabled);

        // A tap on the painted answer wipes nothing and cracks no ice.
        var at = HostTouches.ScreenPoint(coat.LayerViews[0].Display!.SceneObject);
        Run.App.Host.Touch(at, 0.2f);
        Assert.Equal(0f, panel.ClearedProportion);
        Assert.Equal(PartyGameConstants.NUM_FREEZE_BARRIERS_PER_POWER_PLAY,
            Activity.ActiveAbilities!.GetAnswerAbilities(1)!.GetAbilityStateOfType<TriviaFreezeActiveAbilityState>(kFreeze)!.FreezeBarriersLeft);

        // A wipe clears it from where the finger went down.
        Run.App.Host.Drag(new[] { at, at + new Vector2(30f, 0f), at + new Vector2(60f, 0f) });
        Assert.True(panel.ClearedProportion > 0f);
    }

    [Fact]
    public void AWipePastTheThresholdClearsTheLayerOnceAndEveryOtherChangeIsPartial()
    {
        Begin(new TriviaQuestionAbility(kPaint, 1, new[] { "face-a" }));
        var paint = Paint(2);
        Run.App.Requests.Clear();

        // The proportions are passed in directly, without a real wipe. 0.5 lies below the
        // threshold and is PARTIAL, 0.7 passes it and is CLEAR, and 0.8 is PARTIAL again because
        // the layer has already been reported; a second CLEAR could cost the answer another layer.
        paint.OnClearanceChanged(0.5f);
        paint.OnClearanceChanged(0.7f);
        paint.OnClearanceChanged(0.8f);

        Assert.Equal(new[] { eTriviaQuestionPaintClearType.PARTIAL, eTriviaQuestionPaintClearType.CLEAR, eTriviaQuestionPaintClearType.PARTIAL }, PaintRequests);
        Assert.All(Run.App.Requests.OfType<TriviaQuestionActivityRemovePaintLayerRequest>(), zR => Assert.Equal(2, zR.AnswerIndex));
        // The request has to reach the state and the view has to follow it before the coat is
        // switched off.
        Frames(2);
        Assert.False(paint.SceneObject.ActiveSelf);
        Assert.Equal(0, Area.BlockedLevels[2]);
        // The answer can be tapped a moment after its paint has gone.
        Assert.False(Buttons[2].answerButton!.IsInteractive);
        Seconds(0.5f);
        Assert.True(Buttons[2].answerButton!.IsInteractive);
    }

    [Fact]
    public void WithTwoLayersTheLowerWaitsLitUnderTheUpperThenBecomesTheOneWiped()
    {
        Begin(new TriviaQuestionAbility(kPaint, 2, new[] { "face-a", "face-b" }));
        var paint = Paint(0);
        var lower = paint.LayerViews[0];
        var upper = paint.LayerViews[1];
        // The panel wipes one layer at a time and is always tied to the top one, which is the last
        // in LayerViews.
        Assert.Same(upper.Display, paint.scratchPanel!.Display);
        // Waiting, it is drawn plain with its picture lit ahead of time.
        var own = PowerPlayEffectLook.PaintLayers.Single(zT => zT.Name == lower.Display!.MainTexture!.Name.Replace(" (lit)", ""));
        Assert.Null(lower.Display!.Material);
        // The light's direction is turned into the layer's own space and normalised, as the lookup
        // takes it. Assert.Same also demands that asking twice for the same picture and direction
        // returns the same texture and not a new copy.
        Assert.Same(PaintPowerPlayTextureLibrary.Instance!.GetLitTexture(own, Vector3.Normalize(lower.Display.Transform.InverseTransformDirection(paint.lightTransform!.Forward))), lower.Display.MainTexture);
        Assert.True(lower.Display.Depth < upper.Display!.Depth);
        Assert.Equal((int)eLayeredPowerPlay.PAINT, Area.BlockedLevels[0]);

        paint.OnClearanceChanged(0.65f);
        Frames(1);

        Assert.False(upper.SceneObject.ActiveSelf);
        Assert.Same(lower.Display, paint.scratchPanel.Display);
        // On becoming the top layer it goes back to its plain picture, because the panel's
        // material now does the shading; keeping the lit copy would shade it twice.
        Assert.Same(own, lower.Display.MainTexture);
        Assert.Same(paint.scratchPanel.ActiveMaterial, lower.Display.Material);
        Assert.Equal((int)eLayeredPowerPlay.PAINT, Area.BlockedLevels[0]);
    }

    [Fact]
    public void ALitCoatIsShadedByItsNormalMapAsTheScratchPanelShadesIt()
    {
        var picture = new ZephParty.Engine.Media.Texture2D(2, 1, ZephParty.Engine.Media.TextureFormat.RGBA32, false);
        picture.SetPixels32(new[] { new Color32(200, 100, 50, 255), new Color32(200, 100, 50, 128) });
        picture.Apply();
        // Facing the light, then at right angles to it.
        var normals = new ZephParty.Engine.Media.Texture2D(2, 1, ZephParty.Engine.Media.TextureFormat.RGBA32, false);
        // A channel of 0 to 255 stands for -1 to 1, so 128 is about 0. The first normal is thus
        // about (0, 0, 1) and the second about (1, 0, 0).
        normals.SetPixels32(new[] { new Color32(128, 128, 255, 255), new Color32(255, 128, 128, 255) });
        normals.Apply();
        var library = new SceneObject("library", Run.App.World).AddComponent<PaintPowerPlayTextureLibrary>();
        library.textures.Add(picture);
        library.normalMaps.Add(normals);

        // The vector is the way the light travels, so light going towards -Z meets a normal of +Z
        // head on.
        var lit = library.GetLitTexture(picture, new Vector3(0f, 0f, -1f))!.GetPixels32();

        Assert.Equal(new Color32(200, 100, 50, 255), lit[0]);
        // At right angles to the light 0.8 of the colour remains: 200, 100 and 50 become 160, 80
        // and 40. Alpha is left as it was, or the coat's edges would change shape.
        Assert.Equal(new Color32(160, 80, 40, 128), lit[1]);
        // A picture that the library does not hold has no normal map to be lit by, and the answer
        // is null, not an unlit copy.
        Assert.Null(library.GetLitTexture(new ZephParty.Engine.Media.Texture2D(2, 1), Vector3.UnitZ));
    }

    [Fact]
    public void AnExplodingBombStopsEveryPaintPanelAndSplatFromBeingWiped()
    {
        Begin(new TriviaQuestionAbility(kPaint, 1, new[] { "face-a" }), new TriviaQuestionAbility(kBomb, 1, new[] { "face-b" }));
        var panels = Enumerable.Range(0, 4).Select(zI => Paint(zI).scratchPanel!).Concat(Splats.IndividualPaints.Select(zS => zS.scratchPanel!)).ToList();
        // Shows that the coats could be wiped beforehand; without this the check after the touch
        // would also pass for panels that were never switched on.
        Assert.All(Enumerable.Range(0, 4), zI => Assert.True(Paint(zI).scratchPanel!.IsInteractivityEnabled));

        Touch(BombView.Bombs[0].bombVisual!.SceneObject);

        Assert.All(panels, zP => Assert.False(zP.IsInteractivityEnabled));
        Seconds(PartyGameConstants.BOMB_BLOCK_TIME + 0.2f);
        Assert.All(Enumerable.Range(0, 4), zI => Assert.True(Paint(zI).scratchPanel!.IsInteractivityEnabled));
    }

    [Theory]
    [InlineData(3, 3, false)]
    [InlineData(2, 3, true)]
    [InlineData(3, 1, true)]
    public void ASplatOfTheSecondLayerShowsAndCanBeWipedOnceOneOfItsAnswersIsDownToTwoLayers(int zVisibleOn0, int zVisibleOn2, bool zWipeable)
    {
        Begin(new TriviaQuestionAbility(kPaint, 2, new[] { "face-a", "face-b" }));
        var splat = Splats.IndividualPaints[0];
        // Layer and answers are set by hand, so the result does not depend on where the screen
        // happened to put this splat.
        splat.Layer = 1;
        splat.connectedButtonIds = new List<int> { 0, 2 };
        TriviaPaintActiveAbilityState Coat(int zVisible)
        {
            var coat = new TriviaPaintActiveAbilityState(3);
            // Takes coats off from the top: with zVisible 2 only index 2 is hidden, which leaves 0
            // and 1 and makes layer 1 the top one.
            for (int i = zVisible; i < 3; i++) ((IWritableTriviaPaintActiveAbilityState)coat).SetVisibility(i, false);
            return coat;
        }

        // The splat belongs to answers 0 and 2, and one of them being down to two coats or fewer
        // is enough. Answer 1 keeps all three coats and is not connected, so it must not hold the
        // splat back.
        splat.RefreshView(false, new[] { Coat(zVisibleOn0), Coat(3), Coat(zVisibleOn2) }, "face-b");

        Assert.Equal(zWipeable, splat.scratchPanel!.IsInteractivityEnabled);
        // Still buried under both answers' higher coats, it is not drawn at all.
        Assert.Equal(zWipeable, splat.SceneObject.ActiveSelf);
        if (zWipeable) Assert.Same(Portrait("face-b"), splat.faceView!.faceTexture!.MainTexture);
    }

    [Fact]
    public void OnlyTheTopCoatAndTheOneUnderItAreDrawnAndEveryShownSplatLiesOverEveryCoat()
    {
        Begin(new TriviaQuestionAbility(kPaint, 5, new[] { "face-a", "face-b", "face-c", "face-a", "face-b" }));
        var paint = Paint(1);
        bool[] Drawn() => paint.LayerViews.Select(zL => zL.SceneObject.ActiveInHierarchy).ToArray();
        Assert.Equal(new[] { false, false, false, true, true }, Drawn());

        var state = (IWritableTriviaPaintActiveAbilityState)Activity.ActiveAbilities!.GetAnswerAbilities(1)!.GetAbilityStateOfType(kPaint)!;
        // Hides the top coat in the state itself, so the view has to find the new top by reading
        // the state in the next frame, with no wipe to tell it.
        state.SetVisibility(4, false);
        Frames(1);
        Assert.Equal(new[] { false, false, true, true, false }, Drawn());
        Assert.Same(paint.LayerViews[3].Display, paint.scratchPanel!.Display);

        // Takes the highest coat of all four answers, drawn or not, because a splat can reach over
        // several of them.
        int topCoat = Enumerable.Range(0, 4).SelectMany(zI => Paint(zI).LayerViews).Max(zL => zL.Display!.Depth);
        var shown = Splats.IndividualPaints.Where(zP => zP.SceneObject.ActiveInHierarchy).ToList();
        Assert.NotEmpty(shown);
        Assert.All(shown, zP => Assert.True(zP.widget!.Depth > topCoat, $"splat of layer {zP.Layer} at depth {zP.widget.Depth}, a coat at {topCoat}"));
    }

    [Fact]
    public void ASplatWipedPastItsThresholdGoesWithoutAnyRequest()
    {
        Begin(new TriviaQuestionAbility(kPaint, 1, new[] { "face-a" }));
        var splat = Splats.IndividualPaints[0];
        Run.App.Requests.Clear();

        // A splat keeps its own wiped state: 0.4 leaves it, 0.7 removes it. Unlike an answer's
        // coat it blocks no answer by itself, so its going is not reported.
        splat.OnClearanceChanged(0.4f);
        Assert.True(splat.Visble);
        splat.OnClearanceChanged(0.7f);
        Frames(1);

        Assert.False(splat.Visble);
        Assert.False(splat.SceneObject.ActiveSelf);
        Assert.Empty(PaintRequests);
    }

    /// <summary>Dabs the finger on every painted spot of the panel's picture and nowhere else, as a player wipes
    /// what they see.</summary>
    private static void WipeWhatIsPainted(GuiScratchPanelView zPanel)
    {
        var picture = (ZephParty.Engine.Media.Texture2D)zPanel.Display!.MainTexture!;
        // Gives a grid of 49 by 49 points about 0.021 apart. That is less than the dab's 0.03, so
        // neighbouring dabs leave no gaps.
        const int STEPS = 48;
        for (int j = 0; j <= STEPS; j++)
            for (int i = 0; i <= STEPS; i++)
            {
                var uv = new Vector2((float)i / STEPS, (float)j / STEPS);
                // At a UV of 1 the product equals the width or height, one past the last pixel,
                // hence the clamp. Pixels less than half opaque count as bare and are skipped.
                if (picture.GetPixel32(Math.Min(picture.Width - 1, (int)(uv.X * picture.Width)), Math.Min(picture.Height - 1, (int)(uv.Y * picture.Height))).a < 128) continue;
                // Ends the stroke before each dab, so that no dab is joined to the one before it
                // across a bare patch.
                zPanel.EndCurrentScratch();
                zPanel.ClearAtUV(uv, new Vector2(0.03f, 0.03f));
            }
        zPanel.EndCurrentScratch();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void WipingEveryAnswerCleanTakesTheSplatsOverThemAway(int zLayers)
    {
        Begin(new TriviaQuestionAbility(kPaint, zLayers, new[] { "face-a", "face-b" }.Take(zLayers)));
        // A round can finish at most the top coat of an answer, and the two frames after it let
        // the next coat take over the panel. Three rounds per layer leave some to spare; answers
        // already clean are skipped.
        for (int round = 0; round < 3 * zLayers; round++)
        {
            // Only the answers' own coats: the splats over them are never touched.
            foreach (int answer in Enumerable.Range(0, 4).Where(zI => Paint(zI).SceneObject.ActiveInHierarchy)) WipeWhatIsPainted(Paint(answer).scratchPanel!);
            Frames(2);
        }

        Assert.All(Enumerable.Range(0, 4), zI => Assert.False(Paint(zI).SceneObject.ActiveInHierarchy, $"paint left on answer {zI}"));
        // Assert.All passes on an empty list, so there must be splats for the next check to mean
        // anything.
        Assert.NotEmpty(Splats.IndividualPaints);
        Assert.All(Splats.IndividualPaints, zS => Assert.False(zS.SceneObject.ActiveInHierarchy || zS.Visble,
            $"a splat of layer {zS.Layer} over answers {string.Join(",", zS.connectedButtonIds)} is left"));
    }

    [Fact]
    public void ASplatCountsOnlyItsPaintWhenItTellsHowMuchIsWiped()
    {
        Begin(new TriviaQuestionAbility(kPaint, 1, new[] { "face-a" }));
        var splat = Splats.IndividualPaints[0];
        var panel = splat.scratchPanel!;
        // The empty corners of the splat's square are no paint: wiping them wipes none of it.
        panel.ClearAtUV(new Vector2(0f, 0f), new Vector2(0.12f, 0.12f));
        panel.EndCurrentScratch();
        // The panel counts the whole square, so it reports progress here. PaintWipedShare turns
        // that into the share of real paint, which is still zero, and the splat's going depends on
        // that share.
        Assert.True(panel.ClearedProportion > 0f);
        Assert.Equal(0f, splat.PaintWipedShare(panel.ClearedProportion));
        Assert.True(splat.Visble);

        WipeWhatIsPainted(panel);
        // Not exactly 1, since faint pixels at the rim are skipped by the dabs.
        Assert.True(splat.PaintWipedShare(panel.ClearedProportion) > 0.95f);
        Assert.False(splat.Visble);
    }

    [Fact]
    public void SwitchingAPaintViewOffAndOnStartsItsWipeFromNothing()
    {
        Begin(new TriviaQuestionAbility(kPaint, 1, new[] { "face-a" }));
        var paint = Paint(1);
        paint.scratchPanel!.ClearAtUV(new Vector2(0.5f, 0.5f), new Vector2(0.3f, 0.3f));
        Assert.True(paint.scratchPanel.ClearedProportion > 0f);

        paint.SceneObject.SetActive(false);
        paint.SceneObject.SetActive(true);
        // Cleared only after the switching, because the wipe above may have sent requests of its
        // own.
        Run.App.Requests.Clear();

        Assert.Equal(0f, paint.scratchPanel.ClearedProportion);
        // One jump past the threshold must give CLEAR at once, which shows that nothing of the
        // earlier wipe is remembered.
        paint.OnClearanceChanged(0.7f);
        Assert.Equal(new[] { eTriviaQuestionPaintClearType.CLEAR }, PaintRequests);
    }

    [Theory]
    [InlineData(new[] { 2, 3, 4, 7 }, "2,3,4|7")]
    [InlineData(new[] { 2, 3, 4, 12 }, "2,3,4")]
    [InlineData(new[] { 12 }, "")]
    public void EachRunOfHiddenCharactersGetsOneConcealerAndCharactersNotShownGetNone(int[] zHidden, string zRuns)
    {
        Begin(new TriviaQuestionAbility(kOverload, 1, new[] { "face-a" }));
        var view = Conceal(0);
        var label = Buttons[0].CurrentAnswerLabel!;
        // Nine characters, so indices 0 to 8 exist: 7 is hidden on its own, while 12 lies past the
        // end and gets no concealer. "Rome" would be too short for these rows.
        label.Text = "Amsterdam";

        view.RefreshView(new TriviaConcealActiveAbilityState(zHidden.ToList()), label, TriviaAnswerButton.eToggleMode.NOT_TOGGLED, false,
            eTriviaAnswerButtonVisibility.NORMAL, 0, Buttons[0].GetSize());

        Assert.Equal(zRuns, string.Join("|", view.Concealers.Select(zC => string.Join(",", zC.CoveringIndices))));
        if (view.Concealers.Count == 0) return;
        // The first concealer starts at the left of its first character and is at least as wide as its characters.
        label.GetCharacterPositionsAtIndex(2, out var left, out _);
        label.GetCharacterPositionsAtIndex(4, out _, out var right);
        var first = view.Concealers[0];
        Assert.True(first.Sprite!.Width >= right.X - left.X);
        Assert.NotEqual("", first.SpriteName);
    }

    [Fact]
    public void UnderIceTheConcealersLookFrozenAndTheDecorationHidesUntilTheIceIsGone()
    {
        Begin(new TriviaQuestionAbility(kOverload, 2, new[] { "face-a" }), new TriviaQuestionAbility(kFreeze, 1, new[] { "face-b" }));
        var view = Conceal(1);
        Assert.NotEmpty(view.Concealers);
        // The sprite on show bears the frozen tag, while the concealer's own SpriteName stays
        // plain; the two must be equal again once the ice has gone.
        Assert.All(view.Concealers, zC => Assert.EndsWith(PartyGameConcealVisualsHelper.FROZEN_TAG, zC.Sprite!.SpriteName));
        Assert.False(view.OtherConcealersContainer!.SceneObject.ActiveSelf);
        Assert.Same(Ice(1).AnswerLabel, Area.answerContainer!.GetCurrentAnswerLabel(1));

        var ice = (IWritableTriviaFreezeActiveAbilityState)Activity.ActiveAbilities!.GetAnswerAbilities(1)!.GetAbilityStateOfType(kFreeze)!;
        // Setting the barriers to zero removes the ice without any taps, so the concealers have to
        // notice it from the state alone.
        ice.NumFreezeBarriersLeft = 0;
        Frames(2);

        Assert.All(view.Concealers, zC => Assert.Equal(zC.SpriteName, zC.Sprite!.SpriteName));
        Assert.True(view.OtherConcealersContainer!.SceneObject.ActiveSelf);
        // Conceal never stops the answer being tapped.
        Assert.Equal(0, Area.BlockedLevels[1]);
    }

    [Fact]
    public void TheCrittersWaitForTheScreensOwnIntroAndRunOffOnceTheAnswerIsChosen()
    {
        // Sent by hand because Begin would run the whole intro, and the moment before its end is
        // what this test has to see.
        Run.App.Hub.HandleReceivedEvent(new BeginTriviaAnsweringPhaseMessageReceivedEventArgs("Capital of Italy?", 60f, "q-1",
            new[] { "Rome", "Paris", "Madrid", "Berlin" }, 0, false, new[] { new TriviaQuestionAbility(kOverload, 1, new[] { "face-a" }) }));
        Frames(3);
        Assert.False(Critters.HasPlayedIntroTransition);
        Frames(INTRO_FRAMES);
        Assert.True(Critters.HasPlayedIntroTransition);
        var chosen = Conceal(1);

        // Clicks the button directly, so no critter running across the answer can take the touch
        // instead.
        Buttons[1].answerButton!.button!.ExternalOnClick();
        Frames(3);

        Assert.Equal(TriviaAnswerConcealCritterContainerView.eRunningTimelineMode.OUTRO, Critters.critterContainer!.CurrentTimelineMode);
        // The chosen answer's own concealers react as well, by playing their timeline for a
        // toggled button.
        Assert.Same(chosen.visualsController!.toggledButton, chosen.visualsController.CurrentTimeline);
    }
}
