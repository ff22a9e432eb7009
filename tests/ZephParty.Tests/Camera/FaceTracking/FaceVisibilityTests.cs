/*
 * Checks how the costume on a tracked face is chosen, swapped, hidden and released. Most tests
 * drive a Rig, whose Frame call steps FaceVisibility and then the world, so that destroys and real
 * time keep up with the swap. A swap passes from removal through a wait to building the new set,
 * while the old set sits in a queue until its graphics are released. The last tests use
 * FaceVisibilitySelection directly to check the release of textures and the updating of cloned
 * props.
 */
using ZephParty.Camera.ArEffects;
using ZephParty.Camera.FaceDetectionTest;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Attachments;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.PassPlay.FinalPhoto;
using static ZephParty.Camera.FaceTracking.Props.FaceVisibility;

namespace ZephParty.Tests.Camera.FaceTracking;

public class FaceVisibilityTests
{
    /// <summary>Props that count how often their graphics were released.</summary>
    private sealed class CountingSelection : FaceVisibilitySelection
    {
        /// <summary>
        /// Tests compare this with a value taken after setup, so releases made while setting up do
        /// not disturb the result.
        /// </summary>
        public int Released;

        public override void ForceRemove()
        {
            base.ForceRemove();
            Released++;
        }
    }

    /// <summary>A visibility with one set per prop type, each a prop template under the head and an effect template
    /// under the camera; frames advance game and real time together.</summary>
    private sealed class Rig
    {
        /// <summary>
        /// Each rig has a world of its own, so its clones and its clock are not shared with other
        /// tests.
        /// </summary>
        public readonly EngineWorld World = new();
        public readonly SceneObject Head, Camera;
        public readonly FaceVisibility Visibility;
        private double realtime;

        public Rig(eVisibilityType zType, float zSwitchWait = 0.7f, params ePropType[] zTypes)
        {
            var root = new SceneObject("root", World);
            Head = Under(root, "head");
            Camera = Under(root, "camera");
            var templates = Under(root, "templates");
            // The templates sit under an inactive parent, apart from the head and camera, so
            // whatever appears under those two is a clone.
            templates.SetActive(false);
            Visibility = root.AddComponent<FaceVisibility>();
            Visibility.switchWait = zSwitchWait;
            foreach (var type in zTypes)
            {
                Visibility.visibilityChoicesContainers.Add(new FaceVisibilitySelectionContainer
                {
                    propType = type,
                    props = new CountingSelection
                    {
                        visualTemplates = { new TemplateMatch(Under(templates, "prop " + type), Head) },
                        overlayOpacity = 0.25f, morphMultiplier = 2f,
                    },
                    effects = new FaceVisibilitySelectionEffects { visualTemplates = { new TemplateMatch(Under(templates, "effect " + type), Camera) } },
                });
            }
            // Setup runs once the containers are filled, and it appends the INVALID set after
            // them; indexes from 0 therefore follow the order of zTypes.
            Visibility.DoSetup();
            Visibility.visibilityType = zType;
        }

        private SceneObject Under(SceneObject zParent, string zName)
        {
            var o = new SceneObject(zName, World);
            o.SetParent(zParent, false);
            return o;
        }

        /// <summary>One frame: the swap machine steps with the chosen type, then the frame runs to its end (releases,
        /// destroys).</summary>
        public void Frame(ePropType zChosen, bool zFace, float zDelta = 0.1f)
        {
            // The running total goes to the world as its real time, which the release delay is
            // measured against; zDelta alone drives the swap wait and the face grace.
            realtime += zDelta;
            Visibility.DoUpdate(zChosen, zFace, zDelta);
            World.Frame(zDelta, realtime);
        }

        /// <summary>
        /// Destroyed children are left out. The query is lazy and reads the children when the
        /// assertion enumerates it, so it must be used before the next Frame.
        /// </summary>
        public IEnumerable<string> Shown(SceneObject zParent)
            => Enumerable.Range(0, zParent.ChildCount).Select(zParent.GetChild).Where(zC => !zC.IsDestroyed).Select(zC => zC.Name);

        public CountingSelection Props(ePropType zType) => (CountingSelection)Visibility.visibilityChoicesContainers.First(zC => zC.propType == zType).props;
    }

    [Fact]
    public void ASwapRemovesInOneFrameWaitsAndBuildsTheNewSet()
    {
        var rig = new Rig(eVisibilityType.SELECTION, 0.7f, ePropType.WIZARD, ePropType.LOVER);
        // Three frames take a new rig from nothing to a set that is fully shown.
        for (int i = 0; i < 3; i++) rig.Frame(ePropType.WIZARD, true);
        Assert.Equal(eState.SHOWING_AVATAR, rig.Visibility.ShowState);
        Assert.Equal(new[] { "prop WIZARD(Clone)" }, rig.Shown(rig.Head));
        Assert.Equal(new[] { "effect WIZARD(Clone)" }, rig.Shown(rig.Camera));
        int releasedAtSetup = rig.Props(ePropType.WIZARD).Released;

        rig.Frame(ePropType.LOVER, true, 0.125f);
        Assert.Equal(eState.WAIT, rig.Visibility.ShowState);
        Assert.Null(rig.Visibility.currentVisibilitySelection);
        int waited = 0;
        // 0.7 / 0.125 = 5.6, so the wait ends on the sixth frame, at 0.75 s. Head and camera must
        // stay bare for all of it.
        while (rig.Visibility.ShowState == eState.WAIT)
        {
            rig.Frame(ePropType.LOVER, true, 0.125f);
            Assert.Empty(rig.Shown(rig.Head));
            Assert.Empty(rig.Shown(rig.Camera));
            waited++;
        }
        Assert.Equal(6, waited);
        // The new set arrives in two steps: the effects with this frame, the props with the next
        // one.
        rig.Frame(ePropType.LOVER, true, 0.125f);
        Assert.Equal(new[] { "effect LOVER(Clone)" }, rig.Shown(rig.Camera));
        rig.Frame(ePropType.LOVER, true, 0.125f);
        Assert.Equal(new[] { "prop LOVER(Clone)" }, rig.Shown(rig.Head));
        // The old set was released once half a second of real time had passed since it went.
        Assert.Equal(releasedAtSetup + 1, rig.Props(ePropType.WIZARD).Released);
    }

    [Fact]
    public void ChoosingTheOldSetAgainBeforeItsReleaseReusesIt()
    {
        var rig = new Rig(eVisibilityType.SELECTION, 0.09f, ePropType.WIZARD, ePropType.LOVER);
        for (int i = 0; i < 3; i++) rig.Frame(ePropType.WIZARD, true);
        int releasedAtSetup = rig.Props(ePropType.WIZARD).Released;
        // Off, two frames of waiting, on, shown: 0.25 s; back again takes 0.2 s, under the release delay.
        for (int i = 0; i < 5; i++) rig.Frame(ePropType.LOVER, true, 0.05f);
        Assert.Equal(new[] { "prop LOVER(Clone)" }, rig.Shown(rig.Head));
        // The first set must be back in use, and so out of the removal queue, before its half
        // second is over; otherwise its graphics would be released while it is worn.
        for (int i = 0; i < 6; i++) rig.Frame(ePropType.WIZARD, true, 0.05f);
        Assert.Same(rig.Visibility.visibilityChoicesContainers[0], rig.Visibility.currentVisibilitySelection);
        // One more second lets the other set's delay run out. Only that one is released, and the
        // queue keeps its slots as nulls instead of shrinking.
        for (int i = 0; i < 20; i++) rig.Frame(ePropType.WIZARD, true, 0.05f);
        Assert.Equal(releasedAtSetup, rig.Props(ePropType.WIZARD).Released);
        Assert.Equal(releasedAtSetup + 1, rig.Props(ePropType.LOVER).Released);
        Assert.All(rig.Visibility.avatarsToRemove, Assert.Null);
    }

    [Theory]
    [InlineData(eVisibilityType.SELECTION, true, true)]
    [InlineData(eVisibilityType.ALL, true, true)]
    [InlineData(eVisibilityType.SELECTION, false, false)]
    [InlineData(eVisibilityType.NONE, true, false)]
    [InlineData(eVisibilityType.DEBUG, true, false)]
    public void PropsShowOnlyForAFaceAndASelectionTypeWhileANewSetAlwaysBringsItsEffects(eVisibilityType zType, bool zFace, bool zProps)
    {
        var rig = new Rig(zType, 0.7f, ePropType.WIZARD);
        // Three frames are enough to finish building, so a missing prop is due to the face or the
        // visibility type and not to an unfinished swap.
        rig.Frame(ePropType.WIZARD, zFace);
        rig.Frame(ePropType.WIZARD, zFace);
        rig.Frame(ePropType.WIZARD, zFace);
        Assert.Equal(zProps, rig.Shown(rig.Head).Any());
        Assert.Equal(new[] { "effect WIZARD(Clone)" }, rig.Shown(rig.Camera));
    }

    /// <summary>A blink or a missed detection keeps the costume on (a photo taken then wears it); a face gone for
    /// longer than the grace, or dropped with the tracking, takes it off.</summary>
    [Fact]
    public void LosingTheFaceForLongerThanTheGraceTakesThePropsOffAndKeepsTheEffects()
    {
        var rig = new Rig(eVisibilityType.SELECTION, 0.7f, ePropType.WIZARD);
        for (int i = 0; i < 3; i++) rig.Frame(ePropType.WIZARD, true);
        // 0.2 + 0.15 = 0.35 s without a face is still within the grace, so the prop stays on.
        rig.Frame(ePropType.WIZARD, false, 0.2f);
        rig.Frame(ePropType.WIZARD, false, 0.15f);
        Assert.Equal(new[] { "prop WIZARD(Clone)" }, rig.Shown(rig.Head));
        rig.Frame(ePropType.WIZARD, true);
        // After a frame with a face, 0.2 + 0.25 = 0.45 s without one is too long and the prop
        // goes. The two runs place the grace between 0.35 and 0.45 s.
        rig.Frame(ePropType.WIZARD, false, 0.2f);
        rig.Frame(ePropType.WIZARD, false, 0.25f);
        Assert.Empty(rig.Shown(rig.Head));
        rig.Frame(ePropType.WIZARD, true);
        // Forgetting the face skips the grace: 0.01 s without a face is now enough to take the
        // prop off.
        rig.Visibility.ForgetFace();
        rig.Frame(ePropType.WIZARD, false, 0.01f);
        Assert.Empty(rig.Shown(rig.Head));
        Assert.Equal(new[] { "effect WIZARD(Clone)" }, rig.Shown(rig.Camera));
        // A single frame with a face brings the prop back. The set stayed current throughout, so
        // no swap wait applies.
        rig.Frame(ePropType.WIZARD, true);
        Assert.Equal(new[] { "prop WIZARD(Clone)" }, rig.Shown(rig.Head));
    }

    [Fact]
    public void ResetTakesEverythingOffAndTheNextUpdateRebuildsTheChosenSet()
    {
        var rig = new Rig(eVisibilityType.SELECTION, 0.7f, ePropType.WIZARD);
        for (int i = 0; i < 3; i++) rig.Frame(ePropType.WIZARD, true);
        rig.Visibility.EnsureReset();
        // This frame lets the destroys run, and choosing INVALID keeps a new costume from being
        // built in it.
        rig.Frame(ePropType.INVALID, true);
        Assert.Empty(rig.Shown(rig.Head));
        Assert.Empty(rig.Shown(rig.Camera));
        Assert.Equal(eState.INSTANTIATE_AVATAR, rig.Visibility.ShowState);
        // Two frames of 0.1 s rebuild the set although the switch wait is 0.7 s, so a reset does
        // not lead through the wait.
        rig.Frame(ePropType.WIZARD, true);
        rig.Frame(ePropType.WIZARD, true);
        Assert.Equal(new[] { "prop WIZARD(Clone)" }, rig.Shown(rig.Head));
    }

    [Fact]
    public void TheRenderGetsTheSetsMorphValuesAndNeutralOnesWithoutASet()
    {
        var rig = new Rig(eVisibilityType.SELECTION, 0.7f, ePropType.WIZARD);
        // After a reset no set is current, so the getters must give values that leave the picture
        // unchanged: relative morph, multiplier 1 and opacity 0.
        rig.Visibility.EnsureReset();
        Assert.True(rig.Visibility.GetIsMorphRelative());
        Assert.Equal(1f, rig.Visibility.GetCurrentMorphMultiplier());
        Assert.Equal(0f, rig.Visibility.GetCurrentOverlayOpacity());
        rig.Frame(ePropType.WIZARD, true);
        rig.Frame(ePropType.WIZARD, true);
        // These are the values the Rig gives its sets, with the morph not relative by default.
        Assert.False(rig.Visibility.GetIsMorphRelative());
        Assert.Equal(2f, rig.Visibility.GetCurrentMorphMultiplier());
        Assert.Equal(0.25f, rig.Visibility.GetCurrentOverlayOpacity());
    }

    [Fact]
    public void SetUpAddsTheInvalidSetOnceAndATypeWithoutASetWearsAnEmptyOne()
    {
        var rig = new Rig(eVisibilityType.SELECTION, 0.7f, ePropType.WIZARD);
        var invalid = rig.Visibility.visibilityChoicesContainers.Single(zC => zC.propType == ePropType.INVALID);
        Assert.True(invalid.Props.UseRelativeMorph);
        Assert.Empty(invalid.Props.visualTemplates);
        // Setup may run again on the same component without adding a second INVALID set.
        rig.Visibility.DoSetup();
        Assert.Single(rig.Visibility.visibilityChoicesContainers, zC => zC.propType == ePropType.INVALID);
        // A type without a set wears an empty one of its own and stays on it.
        for (int i = 0; i < 4; i++) rig.Frame(ePropType.PRINCESS, true);
        Assert.Equal(eState.SHOWING_AVATAR, rig.Visibility.ShowState);
        Assert.Equal(ePropType.PRINCESS, rig.Visibility.currentVisibilitySelection!.PropType);
        Assert.Empty(rig.Visibility.currentVisibilitySelection.Props.visualTemplates);
        Assert.Equal(0f, rig.Visibility.GetCurrentOverlayOpacity());
    }

    [Fact]
    public void TheRemovalQueueRefreshesAQueuedSetAndReusesEmptySlots()
    {
        var rig = new Rig(eVisibilityType.SELECTION, 0.7f, ePropType.WIZARD, ePropType.LOVER, ePropType.COWGIRL);
        var sets = rig.Visibility.visibilityChoicesContainers;
        // The first two calls fill slots 0 and 1. Queueing the first set again renews its entry,
        // so the count stays 2.
        rig.Visibility.QueueRemoveVisibilitySelectionContainer(sets[0]);
        rig.Visibility.QueueRemoveVisibilitySelectionContainer(sets[1]);
        rig.Visibility.QueueRemoveVisibilitySelectionContainer(sets[0]);
        Assert.Equal(2, rig.Visibility.avatarsToRemove.Count);
        // Taking the first set out leaves slot 0 empty and the third set moves into it, which is
        // why the expected order below is third, second.
        rig.Visibility.UnQueueRemove(sets[0]);
        rig.Visibility.QueueRemoveVisibilitySelectionContainer(sets[2]);
        Assert.Equal(new[] { sets[2], sets[1] }, rig.Visibility.avatarsToRemove.Select(zR => zR!.selection));
        // The delay must be exceeded, not just reached: at 0.5 both entries remain, at 0.51 both
        // are gone and their slots are null.
        rig.Visibility.CleanUp(0.5f);
        Assert.Equal(2, rig.Visibility.avatarsToRemove.Count(zR => zR != null));
        rig.Visibility.CleanUp(0.51f);
        Assert.All(rig.Visibility.avatarsToRemove, Assert.Null);
    }

    /// <summary>
    /// Gives one screen state per rule, with the set it must lead to. The values are written
    /// through the writable interfaces, as the screens would hold them while open.
    /// </summary>
    public static TheoryData<GuiScreenState, ePropType> Screens()
    {
        var test = new FaceDetectionTestScreenState();
        ((IWritableFaceDetectionTestScreenState)test).CurrentProp = ePropType.COWGIRL;
        var ar = new ArEffectsScreenState();
        ((IWritableArEffectsScreenState)ar).CurrentPropType = ePropType.SPACEMAN;
        // Builds a final photo screen at a given step. COMPLETE still maps to the loser's set, so
        // the costume does not change when the last photo is done.
        PassPlayFinalPhotoScreenState Photo(ePassPlayFinalPhotoState zStep)
        {
            var s = new PassPlayFinalPhotoScreenState(null);
            ((IWritablePassPlayFinalPhotoScreenState)s).CurrentState = zStep;
            return s;
        }
        return new()
        {
            { test, ePropType.COWGIRL },
            { ar, ePropType.SPACEMAN },
            { Photo(ePassPlayFinalPhotoState.WINNER_PHOTO), ePropType.PASSPLAY_WINNER },
            { Photo(ePassPlayFinalPhotoState.LOSER_PHOTO), ePropType.PASSPLAY_LOSER },
            { Photo(ePassPlayFinalPhotoState.COMPLETE), ePropType.PASSPLAY_LOSER },
            { Photo(ePassPlayFinalPhotoState.INVALID), ePropType.INVALID },
            { new ZephParty.Shell.InitialScreenState(), ePropType.INVALID },
        };
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void OutsideAPartyGameTheScreenChoosesTheSet(GuiScreenState zScreen, ePropType zExpected)
    {
        // The choice depends only on the screen state passed in, so no rig, world or party state
        // is needed.
        Assert.Equal(zExpected, FaceVisibility.ChosenForScreen(zScreen));
    }

    /// <summary>
    /// A minimal renderer through which the release can find materials on a template.
    /// </summary>
    private sealed class MaterialHolder : Component, ZephParty.Core.Infrastructure.ISharedMaterialRenderer
    {
        public ZephParty.Engine.Media.Material?[] SharedMaterials { get; set; } = Array.Empty<ZephParty.Engine.Media.Material?>();
    }

    [Fact]
    public void ReleasingASetFreesTheGraphicsCopiesOfItsTemplatesTexturesAndKeepsTheTemplates()
    {
        var world = new EngineWorld();
        var template = new SceneObject("hat", world);
        var brim = new SceneObject("brim", world);
        brim.SetParent(template, false);
        // The part is an inactive child, so the release must search below the template's root and
        // include inactive objects.
        brim.SetActive(false);
        ZephParty.Engine.Media.Texture2D Tex(string zName) => new(2, 2) { Name = zName };
        var main = Tex("main");
        var bump = Tex("bump");
        var other = Tex("other");
        var material = new ZephParty.Engine.Media.Material { MainTexture = main };
        material.SetTexture("_BumpMap", bump);
        // This texture sits under a property name the release does not look at, so it must be
        // absent from the result.
        material.SetTexture("_Unlisted", other);
        // The null entry checks that an empty material slot is passed over.
        brim.AddComponent<MaterialHolder>().SharedMaterials = new ZephParty.Engine.Media.Material?[] { material, null };
        var released = new List<ZephParty.Engine.Media.Texture>();
        void Record(ZephParty.Engine.Media.Texture zTexture)
        {
            // The event is static and can report textures of other tests, so only the three made
            // here are recorded, under a lock.
            lock (released) if (zTexture == main || zTexture == bump || zTexture == other) released.Add(zTexture);
        }
        ZephParty.Engine.Media.Texture.BackendCopyReleased += Record;
        try
        {
            new FaceVisibilitySelection { visualTemplates = { new TemplateMatch(template, null) } }.ForceRemove();
        }
        finally
        {
            ZephParty.Engine.Media.Texture.BackendCopyReleased -= Record;
        }
        // The main texture is released before the bump map. Only the graphics copies go; the
        // template and its texture object live on, so the set can be built again.
        Assert.Equal(new ZephParty.Engine.Media.Texture[] { main, bump }, released);
        Assert.False(template.IsDestroyed);
        Assert.False(main.IsDestroyed);
    }

    /// <summary>Shared by a template and its clones (a clone copies lists, not this).</summary>
    private sealed class CallLog
    {
        public readonly List<string> Calls = new();
        public void Add(string zCall) => Calls.Add(zCall);
    }

    /// <summary>
    /// Records calls in place of the real anchoring; the object's name in each entry shows whether
    /// the template or its clone was called.
    /// </summary>
    private sealed class CountingAnchorer : FaceAnchorer
    {
        public CallLog? calls;
        public override void InitialiseAnchors() => calls?.Add("init " + SceneObject.Name);
        public override void DoUpdate() => calls?.Add("update " + SceneObject.Name);
    }

    private sealed class SpringPart : Component, IFacePropsUpdate
    {
        public CallLog? calls;
        /// <summary>
        /// The interval is logged with the name, so the test can see that it arrives unchanged.
        /// </summary>
        public void FacePropsUpdate(float zDeltaTime) => calls?.Add("spring " + SceneObject.Name + " " + zDeltaTime);
    }

    [Fact]
    public void ClonedPropsBindTheirAnchorersAndStepThePartsBelowThemWithTheDetectionInterval()
    {
        var world = new EngineWorld();
        var head = new SceneObject("head", world);
        var template = new SceneObject("hat", world);
        var calls = new CallLog();
        template.AddComponent(new CountingAnchorer { calls = calls });
        var bobble = new SceneObject("bobble", world);
        bobble.SetParent(template, false);
        bobble.AddComponent(new SpringPart { calls = calls });
        var selection = new FaceVisibilitySelection { visualTemplates = { new TemplateMatch(template, head) } };
        // Showing the set clones the template under the head and initialises the anchorers found
        // on the clone.
        selection.SetVisibility(true);
        Assert.Single(selection.anchors);
        selection.DoUpdate(0.05f);
        // The order matters: anchors are initialised once, then each update moves the anchorer
        // before the parts that hang below it. Only the clone's root has the (Clone) suffix; its
        // child keeps the name bobble.
        Assert.Equal(new[] { "init hat(Clone)", "update hat(Clone)", "spring bobble 0.05" }, calls.Calls);
        // Hiding must empty both lists, or a later update would reach destroyed clones.
        selection.SetVisibility(false);
        Assert.Empty(selection.anchors);
        Assert.Empty(selection.clones);
    }
}
