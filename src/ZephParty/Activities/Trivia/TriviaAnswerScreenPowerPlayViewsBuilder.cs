/*
 * Build assembles six hidden effect templates under the template container: ice, bombs, coats of
 * paint, paint splats, concealers and critters. The private builders create child objects, add
 * views to them and wire the views' fields by hand, with Timeline and Picture as shared helpers.
 * The paint layouts come before the paint and splat templates, because both hold a reference to
 * them, and they live in the answering area rather than in the container. Nothing is played here:
 * timelines, colours and positions are only set up. Random placement uses fixed seeds, so equal
 * sizes give equal placement.
 */
using System.Numerics;
using ZephParty.Activities.PowerPlays;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.Trivia;

/// <summary>Builds the effect view templates of the trivia answer screen: the ice laid on an answer and the bombs
/// over the answering area. The templates wait, hidden, in the screen's template container.</summary>
public static class TriviaAnswerScreenPowerPlayViewsBuilder
{
    // Effects draw above the answer button (depths 1 to 7) in the screen's panel.
    public const int DECORATION_DEPTH = 4, ICE_DEPTH = 10, CONCEALER_DEPTH = 17, PAINT_DEPTH = 20, SPLAT_DEPTH = 22, CRITTER_DEPTH = 50, BOMB_DEPTH = 60;
    /// <summary>
    /// Side of the square bomb picture; the badge on it takes 0.3 of this, 168.
    /// </summary>
    public const int BOMB_PICTURE_SIZE = 560;
    public const float BOMB_FRAME_SECONDS = 0.12f;
    /// <summary>How far a finger on paint moves before it starts to wipe.</summary>
    public const float PAINT_WIPE_START_GUI_UNITS = 24f;
    /// <summary>How long a broken layer's chunks fly.</summary>
    public const float ICE_BREAK_SECONDS = 0.8f;

    /// <summary>
    /// Values between -1 and 1, handed over unscaled; the view gets the size of the area
    /// separately, through its boundary widget.
    /// </summary>
    private static readonly (float X, float Y)[] BOMB_STARTS = { (-0.6f, 0.6f), (0.6f, -0.2f), (-0.4f, -0.7f), (0.5f, 0.75f) };
    /// <summary>
    /// Copied into a list of their own, so nothing here ties a direction to the start at the same
    /// index.
    /// </summary>
    private static readonly float[] BOMB_DIRECTIONS = { 35f, 160f, 250f, 305f };

    /// <summary>The templates, built for answers of the given size and an answering area of the given size and centre.
    /// The slots are the answers' places in the answering area; the global effects sit at its middle.</summary>
    public static void Build(TriviaAnswerScreenPowerPlayTemplateContainer zTemplates, SceneObject zArea, IReadOnlyList<Vector3> zSlots,
        float zAnswerWidth, float zAnswerHeight, float zAreaCentreY, float zAreaWidth, float zAreaHeight)
    {
        // Call this once per container: earlier children, components and list entries are not
        // cleared, so a second call would add a second set of everything.
        var o = zTemplates.SceneObject;
        var freeze = BuildFreeze(o, zAnswerWidth, zAnswerHeight);
        // The bombs keep within the answers' own sides, clear of the screen's edges.
        var bombs = BuildBombs(o, Math.Min(zAnswerWidth, zAreaWidth), zAreaHeight);
        // Parented to the answering area because the slots are given in its coordinates. It must
        // exist before the paint and splat views, which both keep a reference to it.
        var layouts = BuildPaintLayouts(zArea, zSlots, zAnswerWidth, zAnswerHeight);
        var paint = BuildPaint(o, layouts, zAnswerWidth, zAnswerHeight);
        var splats = Child(o, "GlobalPaintTemplate").AddComponent<TriviaAnswerScreenGlobalPaintPowerPlayView>();
        splats.layoutContainer = layouts;
        // Copied in the look's own order, so texture n here is the same picture that paint layout
        // n puts on its coats.
        var library = o.AddComponent<PaintPowerPlayTextureLibrary>();
        library.textures.AddRange(PowerPlayEffectLook.PaintLayers);
        library.normalMaps.AddRange(PowerPlayEffectLook.PaintNormalMaps);
        var conceal = BuildConceal(o, zAnswerWidth, zAnswerHeight);
        var critters = BuildCritters(o, zAreaCentreY, zAreaWidth, zAreaHeight);
        foreach (var template in new TriviaAnswerScreenPowerPlayView[] { freeze, bombs, paint, splats, conceal, critters })
        {
            // Registered and hidden only now, when each template is completely wired. The paint
            // layouts are not in this list; they hide themselves at the end of their own builder.
            zTemplates.powerPlayViewTemplates.Add(template);
            template.SceneObject.SetActive(false);
        }
    }

    private static TimelineController Timeline(SceneObject zHolder, float zSeconds, params (TimelineActor Actor, float Start, float End)[] zEntries)
    {
        // The holder gets the controller, and each actor gets a child object of its own, named
        // Actor0, Actor1 and so on. Starts and ends are in seconds on the same scale as the
        // duration.
        var controller = zHolder.AddComponent<TimelineController>();
        // Set from the argument and not from the entries, so a timeline can outlast its last
        // actor, as the bomb's turn-on one is built to do.
        controller.timeline.duration = zSeconds;
        int i = 0;
        foreach (var (actor, start, end) in zEntries)
        {
            // The caller's own actor instance is attached, with its fields already filled in; a
            // caller that keeps a reference, as the ice explosion does, therefore holds the live
            // actor.
            Child(zHolder, "Actor" + i++).AddComponent(actor);
            controller.timeline.AddEntry(actor, start, end);
        }
        return controller;
    }

    private static Sprite Picture(SceneObject zParent, string zName, string zSprite, float zSize, int zDepth, Color zColour)
    {
        // The atlas is fixed to the general effects atlas, so sprites from the conceal atlas, such
        // as fluffs and critters, are set up by hand where they are needed.
        var s = Child(zParent, zName).AddComponent<Sprite>();
        s.Atlas = PowerPlayEffectLook.Atlas;
        s.SpriteName = zSprite;
        s.SetDimensions(zSize, zSize);
        s.Depth = zDepth;
        s.Color = zColour;
        return s;
    }

    private static TriviaAnswerVidadiDozodAvevView BuildFreeze(SceneObject zParent, float zWidth, float zHeight)
    {
        var root = Child(zParent, "FreezeTemplate");
        root.AddComponent<Widget>().SetDimensions(zWidth, zHeight);
        var view = root.AddComponent<TriviaAnswerVidadiDozodAvevView>();

        // Ice, face, cracks and text share this parent, while Taps and Explosions are its
        // siblings: switching the visuals off leaves a running flash or flying chunks alone.
        var visuals = Child(root, "Visuals");
        var visual = visuals.AddComponent<TriviaAnswerFreezeButtonVisualPowerPlayView>();
        var ice = Child(visuals, "Ice").AddComponent<TextureWidget>();
        ice.MainTexture = PowerPlayEffectLook.IceLayers[0];
        ice.SetDimensions(zWidth, zHeight);
        // The ice effect stacks upwards from here: ice 10, face 11, cracks 12, text 13, tap flash
        // 14, explosion flash 15 and chunks 16, one below the concealers at 17. Another layer
        // would need the later constants moved.
        ice.Depth = ICE_DEPTH;
        // Collider and button sit on the ice's own object and the collider has the ice's size, so
        // the whole face of the ice takes taps.
        var collider = ice.SceneObject.AddComponent<BoxCollider>();
        collider.Size = new Vector3(zWidth, zHeight, 0f);
        var button = ice.SceneObject.AddComponent<TriviaAnswerFreezeButton>();
        visual.buttonTexture = ice;
        visual.layerTextures.AddRange(PowerPlayEffectLook.IceLayers);

        var faceHolder = Child(visuals, "Face");
        var faceVisual = faceHolder.AddComponent<TriviaAnswerFreezeFaceVisualPowerPlayView>();
        var boundary = Child(faceHolder, "Boundary").AddComponent<Widget>();
        // Leaves a margin of a tenth of the answer's height on every side: an answer of 1000 by
        // 300 gives 940 by 240, which is 30 free all round.
        boundary.SetDimensions(zWidth - zHeight * 0.2f, zHeight * 0.8f);
        var face = Child(faceHolder, "Picture").AddComponent<TextureWidget>();
        face.SetDimensions(256f, 256f);
        face.Depth = ICE_DEPTH + 1;
        // Seen through the ice: pale and bluish.
        face.Color = new Color(0.75f, 0.9f, 1f, 0.5f);
        face.Material = GuiShaderCatalogue.CreateRoundPictureMaterial("IceFace");
        faceVisual.faceTexture = face;
        faceVisual.buttonWidget = ice;
        faceVisual.boundaryBox = boundary;
        faceVisual.minFaceHeightProp = 0.55f;
        faceVisual.maxFaceHeightProp = 0.8f;
        faceVisual.minRotation = -25f;
        faceVisual.maxRotation = 25f;
        visual.faceVisual = faceVisual;

        var crackObject = Child(visuals, "Cracks");
        var crack = crackObject.AddComponent<TriviaAnswerFreezeCrackPowerPlayView>();
        var crackTexture = Child(crackObject, "Picture").AddComponent<TextureWidget>();
        crackTexture.MainTexture = PowerPlayEffectLook.Cracks;
        crackTexture.SetDimensions(zWidth, zHeight);
        crackTexture.Depth = ICE_DEPTH + 2;
        crackTexture.Color = new Color(0.96f, 0.99f, 1f, 1f);
        crack.crackTexture = crackTexture;
        crack.shaderCrackMaterial = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.ICE_CRACK, "IceCrack");
        // Only the picture is switched off; the crack view sits on the parent object, which stays
        // active and can bring the picture back.
        crackTexture.SceneObject.SetActive(false);

        // The answer's text is repeated above ice, face and cracks, at the text size shared with
        // the screen's view builder. It gets 160 units less than the answer's width, so the answer
        // must be wider than that.
        var label = Text(visuals, "AnswerText", 0f, 0f, TriviaAnswerScreenViewBuilder.ANSWER_TEXT_SIZE, INDIGO, ICE_DEPTH + 3, zWidth - 160f);

        var taps = Child(root, "Taps").AddComponent<TriviaAnswerFreezeTapAnimationView>();
        var tapTemplate = Child(taps.SceneObject, "TapTemplate");
        var flash = Picture(tapTemplate, "Flash", PowerPlayEffectLook.FLASH, 220f, ICE_DEPTH + 4, Color.White);
        var tap = tapTemplate.AddComponent<TriviaAnswerFreezeTapView>();
        // The flash grows from 66 to 286 units across (220 times 0.3 and 1.3) while it fades to
        // clear, both over the full 0.35 seconds.
        tap.timeline = Timeline(tapTemplate, 0.35f,
            (new ObjectScaleTimelineActor { target = flash.Transform, fromScale = new Vector3(0.3f, 0.3f, 1f), toScale = new Vector3(1.3f, 1.3f, 1f), curve = EaseOutCurve() }, 0f, 0.35f),
            (new WidgetColourTimelineActor { sprite = flash, colourFrom = Color.White, colourTo = new Color(1f, 1f, 1f, 0f) }, 0f, 0.35f));
        taps.tapViewTemplate = tap;

        var explosions = Child(root, "Explosions").AddComponent<TriviaAnswerFreezeLayerExplosionView>();
        explosions.tapViewTemplate = BuildIceExplosion(explosions.SceneObject, zWidth, zHeight);

        view.freezeCrackView = crack;
        view.button = button;
        view.freezeVisualView = visual;
        view.answerLabel = label;
        view.visualsContainer = visuals;
        view.tapView = taps;
        view.explosionView = explosions;
        view.sizedWidgets.Add(ice);
        view.sizedWidgets.Add(crackTexture);
        view.buttonCollider = collider;
        return view;
    }

    /// <summary>A white flash and eight chunks flying out from where they lay in the ice, spinning and fading.</summary>
    private static TriviaAnswerFreezeExplosionAnimationView BuildIceExplosion(SceneObject zParent, float zWidth, float zHeight)
    {
        const float SECONDS = ICE_BREAK_SECONDS;
        var root = Child(zParent, "ExplosionTemplate");
        var explosion = root.AddComponent<TriviaAnswerFreezeExplosionAnimationView>();
        // As large as the ice itself, and gone after 0.3 of the 0.8 seconds, so the chunks are
        // seen flying on without it.
        var flash = Box(root, "Flash", 0f, 0f, zWidth, zHeight, Color.White, ICE_DEPTH + 5);

        var blocksObject = Child(root, "Blocks");
        var blocks = blocksObject.AddComponent<TriviaAnswerFreezeExplosionBlocksContainer>();
        // Created ahead of the timeline because the same instance is needed twice: as an entry
        // that spans the whole explosion, and as the block container's handle on it.
        var main = new MultipleTimelineControlTimelineActor();
        explosion.timeline = Timeline(root, SECONDS,
            (new WidgetColourTimelineActor { sprite = flash, colourFrom = new Color(1f, 1f, 1f, 0.8f), colourTo = new Color(1f, 1f, 1f, 0f) }, 0f, 0.3f),
            (main, 0f, SECONDS));
        blocks.mainIceBlockTimeline = main;

        // The fixed seed gives the same scatter and chunk sizes on each build.
        var rng = new Random(122);
        for (int i = 0; i < 8; i++)
        {
            // Two rows of four: i % 4 gives -1, -1/3, 1/3 and 1 times 0.38 of the width, plus a
            // jitter of up to 30 either way. For a width of 1000 the columns lie near -380, -127,
            // 127 and 380; chunks 0 to 3 form the row with positive y.
            float x = (i % 4 - 1.5f) / 1.5f * zWidth * 0.38f + (float)(rng.NextDouble() - 0.5) * 60f;
            float y = (i / 4 == 0 ? 0.22f : -0.22f) * zHeight;
            var chunk = Picture(blocksObject, "Chunk" + i, PowerPlayEffectLook.CHUNK + i % PowerPlayEffectLook.ICE_CHUNK_KINDS, 170f + 70f * (float)rng.NextDouble(), ICE_DEPTH + 6, Color.White);
            chunk.Transform.LocalPosition = new Vector3(x, y, 0f);
            // Each chunk points away from the middle; its block flies along that way.
            float away = MathF.Atan2(y, x) * 180f / MathF.PI - 90f;
            // Atan2 measures from the x axis, while an unturned chunk points along y, hence the 90
            // degrees taken off. A chunk at (380, 66) lies at about 10 degrees and is turned to
            // about -80.
            chunk.Transform.LocalEulerAngles = new Vector3(0f, 0f, away);
            blocks.iceBlocks.Add(chunk);
        }

        var blockRoot = Child(blocksObject, "BlockTemplate");
        var block = blockRoot.AddComponent<TriviaAnswerFreezeExplosionBlockView>();
        var visualsObject = Child(blockRoot, "Visuals");
        var visuals = visualsObject.AddComponent<Widget>();
        // The spinning part is a child of the moving part: turning it leaves the direction of
        // Visuals, along which the block flies, unchanged.
        var spin = Child(visualsObject, "Spin").AddComponent<Widget>();
        block.visuals = visuals;
        block.rotationContainer = spin;
        // The block shows itself first, then flies 520 units from wherever it was placed and turns
        // by 200 degrees; fading starts only at 0.45, so the chunk is solid for the early part of
        // its flight.
        block.timeline = Timeline(blockRoot, 1f,
            (new ObjectActivityTimelineActor { target = visualsObject, activate = true }, 0f, 0.01f),
            (new ObjectMoveForwardByDistanceTimelineActor { target = visualsObject.Transform, useCurrentPosAsStartingPos = true, distance = new Vector2(520f, 520f), curve = EaseOutCurve() }, 0f, 1f),
            (new ObjectRotateByAmountTimelineActor { targetTransform = spin.Transform, rotationAmount = new Vector3(0f, 0f, 200f), transitionCurve = EaseOutCurve() }, 0f, 1f),
            (new WidgetColourTimelineActor { sprite = visuals, colourFrom = Color.White, colourTo = new Color(1f, 1f, 1f, 0f) }, 0.45f, 1f));
        blocks.blockTemplate = block;
        return explosion;
    }

    /// <summary>Laid out around the global effects' origin, the middle of the answering area.</summary>
    private static TriviaAnswerScreenBombPowerPlayView BuildBombs(SceneObject zParent, float zAreaWidth, float zAreaHeight)
    {
        var root = Child(zParent, "BombTemplate");
        var view = root.AddComponent<TriviaAnswerScreenBombPowerPlayView>();
        var boundary = Child(root, "Boundary").AddComponent<Widget>();
        boundary.SetDimensions(zAreaWidth, zAreaHeight);
        view.bombMovementBoundary = boundary;
        foreach (var (x, y) in BOMB_STARTS) view.startingPositions.Add(new TriviaAnswerScreenBombPowerPlayView.BombStartingPosition { startingPos = new Vector2(x, y) });
        foreach (var a in BOMB_DIRECTIONS) view.startingDirections.Add(new TriviaAnswerScreenBombPowerPlayView.BombStartingDirection { startingDir = a });

        var bombObject = Child(root, "Bomb");
        var bomb = bombObject.AddComponent<TriviaAnswerScreenIndividualBombView>();
        // Picture, collider, button and frame animation share one object, so moving this object
        // moves what is seen and what can be tapped together.
        var visual = Picture(bombObject, "Visual", PowerPlayEffectLook.BOMB_FRAME + 0, BOMB_PICTURE_SIZE, BOMB_DEPTH, Color.White);
        var collider = visual.SceneObject.AddComponent<BoxCollider>();
        var button = visual.SceneObject.AddComponent<TriviaAnswerScreenBombButton>();
        var animation = visual.SceneObject.AddComponent<TriviaAnswerScreenBombAnimationView>();
        animation.bombVisual = visual;
        animation.duration = BOMB_FRAME_SECONDS;
        // Even frames tilt by -4 degrees and odd ones by 4, so the bomb rocks as its pictures
        // change.
        for (int f = 0; f < PowerPlayEffectLook.BOMB_FRAMES; f++)
            animation.animationData.Add(new BombAnimationData { spriteName = PowerPlayEffectLook.BOMB_FRAME + f, rotation = new Vector3(0f, 0f, f % 2 == 0 ? -4f : 4f) });
        var icon = Picture(visual.SceneObject, "Badge", PowerPlayEffectLook.BOMB_BADGE, BOMB_PICTURE_SIZE * 0.3f, BOMB_DEPTH + 1, Color.White);

        // The explosion is a sibling of the picture and follows its transform. Because the
        // follower is set to manual updating, the bomb receives it as explosionContainer to move
        // it along.
        var follow = Child(bombObject, "Explosion").AddComponent<ObjectFollower>();
        follow.transformToFollow = visual.Transform;
        follow.manuallyUpdate = true;
        var face = Child(follow.SceneObject, "Face").AddComponent<TextureWidget>();
        face.SetDimensions(300f, 300f);
        face.Depth = BOMB_DEPTH + 20;
        // Starts fully clear: the object stays active, and the turn-on timeline below fades it in.
        face.Color = new Color(1f, 1f, 1f, 0f);

        var effectsObject = Child(follow.SceneObject, "Effects");
        var effects = effectsObject.AddComponent<TriviaAnswerBombEffectTimelineControllerManager>();
        var turnOn = Child(effectsObject, "TurnOn").AddComponent<TimelineControllerManager>();
        var onTemplate = Child(turnOn.SceneObject, "Template");
        var burst = Picture(onTemplate, "Burst", PowerPlayEffectLook.BURST, 620f, BOMB_DEPTH + 19, Color.White);
        // The entries end after 0.3 seconds, but the timeline lasts as long as the bomb blocks
        // answering, so the face stays up for the remainder. The bomb's picture vanishes within
        // 0.08 seconds, under the growing burst, and the face follows from 0.05. Picture and face
        // lie outside the template and are shared; only the burst belongs to it.
        turnOn.timelineTemplate = Timeline(onTemplate, PartyGameConstants.BOMB_BLOCK_TIME,
            (new WidgetColourTimelineActor { sprite = visual, colourFrom = Color.White, colourTo = new Color(1f, 1f, 1f, 0f) }, 0f, 0.08f),
            (new ObjectScaleTimelineActor { target = burst.Transform, fromScale = new Vector3(0.2f, 0.2f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0f, 0.25f),
            (new WidgetColourTimelineActor { sprite = face, colourFrom = new Color(1f, 1f, 1f, 0f), colourTo = Color.White }, 0.05f, 0.25f),
            (new ObjectScaleTimelineActor { target = face.Transform, fromScale = new Vector3(0.4f, 0.4f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0.05f, 0.3f));
        // Hidden after its timeline is wired; the manager keeps it as the template.
        onTemplate.SetActive(false);

        var turnOff = Child(effectsObject, "TurnOff").AddComponent<TimelineControllerManager>();
        var offTemplate = Child(turnOff.SceneObject, "Template");
        var smoke = Picture(offTemplate, "Smoke", PowerPlayEffectLook.SMOKE, 520f, BOMB_DEPTH + 18, Color.White);
        // Undoes the turn-on: the face fades within 0.3 seconds while smoke grows from 312 to 728
        // units (520 times 0.6 and 1.4). Smoke has depth 78 and the face 80, so it swells up
        // behind the portrait.
        turnOff.timelineTemplate = Timeline(offTemplate, 0.45f,
            (new WidgetColourTimelineActor { sprite = face, colourFrom = Color.White, colourTo = new Color(1f, 1f, 1f, 0f) }, 0f, 0.3f),
            (new ObjectScaleTimelineActor { target = smoke.Transform, fromScale = new Vector3(0.6f, 0.6f, 1f), toScale = new Vector3(1.4f, 1.4f, 1f), curve = EaseOutCurve() }, 0f, 0.45f),
            (new WidgetColourTimelineActor { sprite = smoke, colourFrom = new Color(1f, 1f, 1f, 0.8f), colourTo = new Color(1f, 1f, 1f, 0f) }, 0f, 0.45f));
        offTemplate.SetActive(false);
        effects.turnOnExplosion = turnOn;
        effects.turnOffExplosion = turnOff;

        bomb.bombButton = button;
        bomb.bombVisual = visual;
        bomb.bombCollider = collider;
        bomb.animationView = animation;
        // The sender's portrait bursts out of the bomb as a round face.
        face.Material = GuiShaderCatalogue.CreateRoundPictureMaterial("BombFace");
        bomb.explosionFace = face;
        bomb.explosionEffect = effects;
        bomb.explosionContainer = follow;
        bomb.bombIcon = icon;
        bomb.iconColours.AddRange(PowerPlayEffectLook.ATTACKER_TINTS);
        view.template = bomb;
        return view;
    }

    /// <summary>One layout per paint layer: a coat for each answer slot and splats over the gap
    /// between two answers. They wait hidden in the answering area, where the splats are copied from.</summary>
    private static TriviaAnswerPaintPowerPlayLayoutContainer BuildPaintLayouts(SceneObject zArea, IReadOnlyList<Vector3> zSlots, float zWidth, float zHeight)
    {
        // The layouts hang under Scalable, with AnswerArea beside it as a second widget; both have
        // the size of one answer, not of the whole area.
        var root = Child(zArea, "PaintLayouts");
        var container = root.AddComponent<TriviaAnswerPaintPowerPlayLayoutContainer>();
        var scalable = Child(root, "Scalable").AddComponent<Widget>();
        scalable.SetDimensions(zWidth, zHeight);
        var anchored = Child(root, "AnswerArea").AddComponent<Widget>();
        anchored.SetDimensions(zWidth, zHeight);
        container.scalableLayoutContainer = scalable;
        container.anchoredToAnswerAreaWidget = anchored;
        // One idle material is shared by the coats of all layers, so changing it on one coat
        // changes it on the others.
        var idle = GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SCRATCH_PANEL, "PaintIdle");
        var rng = new Random(123);
        const float BODY_ROWS = PowerPlayEffectLook.PAINT_BODY_TOP - PowerPlayEffectLook.PAINT_BODY_BOTTOM;
        // Scales the whole picture so that its body alone is as high as the answer. If the body
        // took 200 of 256 rows, an answer 300 high would get a coat 384 high, with 84 left for
        // blobs and drips.
        float coatHeight = zHeight * PowerPlayEffectLook.PAINT_HEIGHT / BODY_ROWS;
        // How far the body's middle lies above the picture's middle, as a share of the picture's
        // height. A body on rows 40 to 240 of 256 has its middle at 140 against 128, a share of
        // 12/256; a coat 384 high is then lowered by 18.
        float coatCentreRise = ((PowerPlayEffectLook.PAINT_BODY_BOTTOM + PowerPlayEffectLook.PAINT_BODY_TOP) / 2f - PowerPlayEffectLook.PAINT_HEIGHT / 2f) / PowerPlayEffectLook.PAINT_HEIGHT;
        // PaintLayers and PaintSplats are indexed directly and need an entry for each layer,
        // whereas the colours wrap round and may be fewer.
        for (int layer = 0; layer < PowerPlayEffectLook.MAX_PAINT_LAYERS; layer++)
        {
            var layoutObject = Child(scalable.SceneObject, "Layout" + layer);
            var layout = layoutObject.AddComponent<TriviaAnswerPaintPowerPlayLayoutView>();
            layout.paintColour = PowerPlayEffectLook.PAINT_COLOURS[layer % PowerPlayEffectLook.PAINT_COLOURS.Length];
            // The splats take the colour two along, as their pictures are drawn.
            layout.splatColour = PowerPlayEffectLook.PAINT_COLOURS[(layer + 2) % PowerPlayEffectLook.PAINT_COLOURS.Length];
            // Coats are added in slot order, so answerLayouts[n] covers slot n.
            for (int slot = 0; slot < zSlots.Count; slot++)
            {
                var layerObject = Child(layoutObject, "Answer" + slot, zSlots[slot].X, zSlots[slot].Y);
                var coat = layerObject.AddComponent<TriviaAnswerPaintPowerPlayLayerView>();
                // The coat's body lies exactly on the answer, so it hides all of it and spills past none of its
                // edges; only its blobs and drips reach into the gaps above and below.
                var display = Child(layerObject, "Paint", 0f, -coatCentreRise * coatHeight).AddComponent<TextureWidget>();
                display.MainTexture = PowerPlayEffectLook.PaintLayers[layer];
                display.SetDimensions(zWidth, coatHeight);
                display.Depth = PAINT_DEPTH;
                coat.display = display;
                coat.masterIdleMaterial = idle;
                layout.answerLayouts.Add(coat);
            }
            // Steps by two, which gives half as many splats as answers: two per layer for four
            // slots. With a single slot the loop never runs, so the remainder below is never taken
            // by zero.
            for (int gap = 0; gap + 1 < zSlots.Count; gap += 2)
            {
                // Shifts the gaps from layer to layer. With four slots, layer 0 covers gaps 0 and
                // 2, layer 1 gaps 1 and 0, and layer 2 gaps 2 and 1, so stacked layers do not all
                // hide the same pairs.
                int upper = (gap + layer) % (zSlots.Count - 1);
                float y = (zSlots[upper].Y + zSlots[upper + 1].Y) / 2f, x = (float)(rng.NextDouble() - 0.5) * zWidth * 0.6f;
                var splat = BuildSplat(layoutObject, "Splat" + gap, x, y, layer, zHeight * 1.1f);
                // The splat lies across two answers, so it records both slot indices; they must
                // stay in line with the order of the slots.
                splat.connectedButtonIds.AddRange(new[] { upper, upper + 1 });
                layout.globalLayouts.Add(splat.SceneObject);
            }
            // Each layout is hidden as well as the root, so activating the root alone shows no
            // paint.
            layoutObject.SetActive(false);
        }
        root.SetActive(false);
        return container;
    }

    private static TriviaAnswerScreenGlobalPaintIndividualView BuildSplat(SceneObject zParent, string zName, float zX, float zY, int zLayer, float zSize)
    {
        var o = Child(zParent, zName, zX, zY);
        var display = o.AddComponent<TextureWidget>();
        display.MainTexture = PowerPlayEffectLook.PaintSplats[zLayer];
        display.SetDimensions(zSize, zSize);
        display.Depth = SPLAT_DEPTH;
        var scratch = o.AddComponent<DirectionNotificationGuiScratchPanelView>();
        // The splat brings its own picture to the scratch panel, unlike the paint template, which
        // is configured without one.
        scratch.Configure(GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SCRATCH_PANEL, "Splat"), display);
        scratch.clearOnlyAfterMovingGuiUnits = PAINT_WIPE_START_GUI_UNITS;
        var splat = o.AddComponent<TriviaAnswerScreenGlobalPaintIndividualView>();
        splat.scratchPanel = scratch;
        splat.widget = display;
        var faceObject = Child(o, "Face");
        var face = faceObject.AddComponent<TriviaAnswerScreenPaintPowerPlayFaceView>();
        // The sender's face as a round portrait in a white rim at the splat's heart.
        var rim = Child(faceObject, "Rim").AddComponent<Sprite>();
        rim.Atlas = PowerPlayEffectLook.Atlas;
        rim.SpriteName = PowerPlayEffectLook.BOMB_BADGE;
        // The rim is wider than the portrait by 0.06 of the splat, 0.03 on each side: a splat of
        // 330 shows a rim about 10 units wide. Portrait over rim over paint is kept by depths 24,
        // 23 and 22.
        rim.SetDimensions(zSize * 0.46f, zSize * 0.46f);
        rim.Depth = SPLAT_DEPTH + 1;
        var picture = Child(faceObject, "Picture").AddComponent<TextureWidget>();
        picture.SetDimensions(zSize * 0.4f, zSize * 0.4f);
        picture.Depth = SPLAT_DEPTH + 2;
        picture.Material = GuiShaderCatalogue.CreateRoundPictureMaterial("SplatFace");
        face.faceTexture = picture;
        splat.faceView = face;
        return splat;
    }

    private static TriviaAnswerPaintPowerPlayView BuildPaint(SceneObject zParent, TriviaAnswerPaintPowerPlayLayoutContainer zLayouts, float zWidth, float zHeight)
    {
        var root = Child(zParent, "PaintTemplate");
        var widget = root.AddComponent<Widget>();
        widget.SetDimensions(zWidth, zHeight);
        // The panel's own depth: over the answer and the ice, so they never take a wipe from it.
        widget.Depth = PAINT_DEPTH;
        var scratch = root.AddComponent<DirectionNotificationGuiScratchPanelView>();
        scratch.Configure(GuiShaderCatalogue.CreateMaterial(GuiShaderCatalogue.SCRATCH_PANEL, "Paint"), null);
        // Paint hides its answer until it is wiped: a tap on it clears nothing.
        scratch.clearOnlyAfterMovingGuiUnits = PAINT_WIPE_START_GUI_UNITS;
        var view = root.AddComponent<TriviaAnswerPaintPowerPlayView>();
        view.scratchPanel = scratch;
        view.widget = widget;
        view.layoutContainer = zLayouts;
        var light = Child(root, "Light");
        light.Transform.LocalEulerAngles = new Vector3(35f, -30f, 0f);
        view.lightTransform = light.Transform;
        // View and scratch panel hold the same light transform, so turning it affects both.
        scratch.lightTransform = light.Transform;
        return view;
    }

    /// <summary>
    /// Builds a colour change that starts from whatever colour is showing, so looks can follow each
    /// other in any order. The delay lengthens the timeline too: with 0.4 the change runs from 0.4
    /// to 0.65 seconds.
    /// </summary>
    private static TimelineController LookTimeline(SceneObject zParent, string zName, TriviaAnswerConcealVisualsView zVisuals, Color zTo, float zDelay = 0f)
        => Timeline(Child(zParent, zName), zDelay + 0.25f,
            (new TriviaAnswerConcealChangeColourTimelineActor { concealVisuals = zVisuals, ignoreAllFrom = true, to = zTo, curve = EaseOutCurve() }, zDelay, zDelay + 0.25f));

    /// <summary>The concealer template, its look timelines and the shared decorative layouts.</summary>
    private static TriviaAnswerConcealPowerPlayView BuildConceal(SceneObject zParent, float zWidth, float zHeight)
    {
        var helper = zParent.AddComponent<PartyGameConcealVisualsHelper>();
        // The width ranges overlap on purpose of choice: a width of 120 fits small and medium, one
        // of 300 medium and large. The last range is practically open-ended, so wide words still
        // find a sprite.
        helper.concealerSpriteData.AddRange(new[]
        {
            new PartyGameConcealVisualsHelper.ConcealerData { spriteName = PowerPlayEffectLook.CONCEALER_SMALL, minWidth = 0, maxWidth = 150 },
            new PartyGameConcealVisualsHelper.ConcealerData { spriteName = PowerPlayEffectLook.CONCEALER_MEDIUM, minWidth = 110, maxWidth = 330 },
            new PartyGameConcealVisualsHelper.ConcealerData { spriteName = PowerPlayEffectLook.CONCEALER_LARGE, minWidth = 290, maxWidth = 100000 },
        });

        var decorations = Child(zParent, "ConcealDecorations").AddComponent<TriviaAnswerConcealerLayoutContainer>();
        // Three fluffs per answer sit in its corners and at the ends of its edges, clear of the centred text; each
        // answer takes its own three places and kinds so neighbouring answers differ.
        float FLUFF = MathF.Min(zHeight * 0.3f, 170f);
        // Centres of the corner fluffs, kept 10 units from the sides and 6 from top and bottom. An
        // answer of 1000 by 300 gives fluffs of 90 and corners at 445 and 99; the last two places
        // lie 99 further in along the edge.
        float cornerX = zWidth / 2f - FLUFF / 2f - 10f, cornerY = zHeight / 2f - FLUFF / 2f - 6f;
        (float X, float Y)[] places =
        {
            (-cornerX, -cornerY), (cornerX, cornerY), (-cornerX, cornerY), (cornerX, -cornerY), (-cornerX + FLUFF * 1.1f, -cornerY), (cornerX - FLUFF * 1.1f, cornerY),
        };
        for (int k = 0; k < 4; k++)
        {
            var layoutObject = Child(decorations.SceneObject, "Layout" + k);
            var layout = layoutObject.AddComponent<TriviaAnswerConcealDecorativeSpriteManager>();
            layout.widget = layoutObject.AddComponent<Widget>();
            layout.widget.SetDimensions(zWidth, zHeight);
            for (int i = 0; i < 3; i++)
            {
                // Steps of two through six places never repeat within a layout. Layouts 0 and 2
                // use places 0, 2 and 4, all on the left, and layouts 1 and 3 use 1, 3 and 5, all
                // on the right; within each pair the order differs.
                var place = places[(k + i * 2) % places.Length];
                var s = Child(layoutObject, "Deco" + i, place.X, place.Y).AddComponent<Sprite>();
                s.Atlas = PowerPlayEffectLook.ConcealAtlas;
                s.SpriteName = PowerPlayEffectLook.DECORATION + (k + i) % PowerPlayEffectLook.DECORATIONS;
                float size = FLUFF * (i == 0 ? 1f : 0.85f);
                s.SetDimensions(size, size);
                // Unlike the other effects, the fluffs lie among the answer button's own depths, 1
                // to 7, and not above them.
                s.Depth = DECORATION_DEPTH;
                layout.sprites.Add(s);
            }
            decorations.layouts.Add(layout);
            layoutObject.SetActive(false);
        }

        var root = Child(zParent, "ConcealTemplate");
        var view = root.AddComponent<TriviaAnswerConcealPowerPlayView>();
        var visuals = root.AddComponent<TriviaAnswerConcealVisualsView>();
        // The same colour as the concealer sprite starts with further down; change the two
        // together.
        visuals.mainColour = PowerPlayEffectLook.CONCEAL_NORMAL;
        var timelines = Child(root, "Looks");
        // The visuals view must exist before these timelines, since the actor in each one drives
        // it.
        visuals.toggledButton = LookTimeline(timelines, "Toggled", visuals, PowerPlayEffectLook.CONCEAL_TOGGLED);
        visuals.notSelectedButton = LookTimeline(timelines, "NotSelected", visuals, PowerPlayEffectLook.CONCEAL_NORMAL);
        visuals.notSelectedButtonWithDelay = LookTimeline(timelines, "NotSelectedLater", visuals, PowerPlayEffectLook.CONCEAL_NORMAL, 0.4f);
        visuals.correctButton = LookTimeline(timelines, "Correct", visuals, PowerPlayEffectLook.CONCEAL_CORRECT);
        visuals.disabledButton = LookTimeline(timelines, "Disabled", visuals, PowerPlayEffectLook.CONCEAL_DISABLED);
        visuals.frozenButton = LookTimeline(timelines, "Frozen", visuals, PowerPlayEffectLook.CONCEAL_FROZEN);

        var concealerObject = Child(root, "Concealer");
        var concealer = concealerObject.AddComponent<TriviaAnswerConcealerView>();
        var sprite = concealerObject.AddComponent<Sprite>();
        sprite.Atlas = PowerPlayEffectLook.ConcealAtlas;
        sprite.SpriteName = PowerPlayEffectLook.CONCEALER_MEDIUM;
        // With this pivot the sprite's position is its top left corner, so a wider concealer grows
        // to the right and a higher one downwards.
        sprite.Pivot = Pivot.TopLeft;
        sprite.Depth = CONCEALER_DEPTH;
        sprite.Color = PowerPlayEffectLook.CONCEAL_NORMAL;
        concealer.sprite = sprite;
        view.template = concealer;
        view.visualsController = visuals;
        view.extraConcealerLayoutContainer = decorations;
        view.widthOffset = 18f;
        view.xPosOffset = 9f;
        view.yPosOffset = -8f;
        return view;
    }

    /// <summary>A crowd of critters off the left edge that runs across the answering area and off the right.</summary>
    private static TriviaAnswerScreenGlobalConcealPowerPlayView BuildCritters(SceneObject zParent, float zCentreY, float zAreaWidth, float zAreaHeight)
    {
        const float RUN_SECONDS = 3.6f, CRITTER_SIZE = 260f;
        var root = Child(zParent, "CrittersTemplate");
        var view = root.AddComponent<TriviaAnswerScreenGlobalConcealPowerPlayView>();
        var containerObject = Child(root, "Critters");
        var container = containerObject.AddComponent<TriviaAnswerConcealCritterContainerView>();
        view.critterContainer = container;
        for (int k = 0; k < PowerPlayEffectLook.CRITTER_KINDS; k++)
            container.critterSprites.Add(new TriviaAnswerConcealCritterContainerView.CritterSprite { spriteName = PowerPlayEffectLook.CRITTER + k });
        var crowd = Child(containerObject, "Crowd");
        var rng = new Random(125);
        // The front of the crowd waits 300 units beyond the left edge, more than half a critter's
        // 260, so none of it shows before the run.
        float start = -zAreaWidth / 2f - 300f;
        // Gives each critter the first kind as a start; the full set of kinds is in the
        // container's critterSprites.
        Sprite CritterSprite(SceneObject zOwner, int zDepth)
        {
            var s = Child(zOwner, "Body").AddComponent<Sprite>();
            s.Atlas = PowerPlayEffectLook.ConcealAtlas;
            s.SpriteName = PowerPlayEffectLook.CRITTER + 0;
            s.SetDimensions(CRITTER_SIZE, CRITTER_SIZE);
            s.Depth = zDepth;
            return s;
        }
        for (int i = 0; i < 20; i++)
        {
            // Spread up to 1400 units behind the front and over the middle nine tenths of the
            // area's height.
            var o = Child(crowd, "Critter" + i, start - (float)rng.NextDouble() * 1400f, ((float)rng.NextDouble() - 0.5f) * zAreaHeight * 0.9f);
            var critter = o.AddComponent<TriviaAnswerConcealCritterView>();
            critter.critter = CritterSprite(o, CRITTER_DEPTH);
            container.allBasicCritters.Add(critter);
        }
        for (int i = 0; i < PowerPlayEffectLook.MAX_PAINT_LAYERS; i++)
        {
            // One ribbon critter for each possible paint layer, 260 units apart behind the front.
            // Number 2 runs along the middle, and each step up or down is 0.18 of the height.
            var o = Child(crowd, "RibbonCritter" + i, start - 200f - i * 260f, (i - 2f) * zAreaHeight * 0.18f);
            var critter = o.AddComponent<TriviaAnswerConcealRibbonCritterView>();
            critter.critter = CritterSprite(o, CRITTER_DEPTH + 2);
            var ribbon = Child(o, "Ribbon", -CRITTER_SIZE * 0.9f, 0f);
            var band = ribbon.AddComponent<Sprite>();
            band.Atlas = PowerPlayEffectLook.ConcealAtlas;
            band.SpriteName = PowerPlayEffectLook.RIBBON;
            band.SetDimensions(CRITTER_SIZE * 1.5f, CRITTER_SIZE * 0.6f);
            // The band trails 234 units behind and is drawn under its critter's body (51 against
            // 52), while the face on it lies above both at 53.
            band.Depth = CRITTER_DEPTH + 1;
            var face = Child(ribbon, "Face").AddComponent<TextureWidget>();
            face.SetDimensions(CRITTER_SIZE * 0.5f, CRITTER_SIZE * 0.5f);
            face.Depth = CRITTER_DEPTH + 3;
            face.Material = GuiShaderCatalogue.CreateRoundPictureMaterial("RibbonFace");
            critter.ribbonArea = ribbon;
            critter.ribbonFace = face;
            container.ribbonCritters.Add(critter);
        }
        // Far enough for the last plain critter: it starts at most 1700 units beyond the left edge
        // and so ends 500 beyond the right one. A wider spread of starts needs a longer distance.
        float distance = zAreaWidth + 2200f;
        container.introTimeline = Timeline(Child(containerObject, "Intro"), RUN_SECONDS,
            (new ObjectSlideTimelineActor { targetTransform = crowd.Transform, posFrom = Vector3.Zero, posTo = new Vector3(distance, 0f, 0f), transitionCurve = TimelineActorCurves.Straight() }, 0f, RUN_SECONDS),
            (new TriviaAnswerConcealCritterRotationTimelineActor { critterContainer = container, fromAngle = -12f, toAngle = 12f, curve = Wobble() }, 0f, RUN_SECONDS));
        // Has no starting position of its own: it rushes the crowd from wherever it is to the
        // intro's end point, so an intro cut short still ends off the screen.
        container.outroTimeline = Timeline(Child(containerObject, "Outro"), 0.8f,
            (new ObjectSlideToPosTimelineActor { targetTransform = crowd.Transform, posTo = new Vector3(distance, 0f, 0f), transitionCurve = EaseOutCurve() }, 0f, 0.8f));
        return view;
    }

    /// <summary>Back and forth six times: the critters waddle as they run.</summary>
    private static AnimationCurve Wobble()
    {
        // Thirteen keys alternate between 0 and 1, beginning and ending at 0. Over the run of 3.6
        // seconds that is a full swing from -12 to 12 degrees and back every 0.6 seconds.
        var keys = new List<Keyframe>();
        for (int i = 0; i <= 12; i++) keys.Add(new Keyframe(i / 12f, i % 2));
        return new AnimationCurve(keys.ToArray());
    }
}
