using System.Numerics;
using ZephParty.Camera.FaceTracking;
using ZephParty.Camera.FaceTracking.Props;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Camera.ArEffects;

/// <summary>Builds the augmented-reality effects screen the first time it is shown: a title, the front feed with the
/// face props, and under it the two arrows either side of the current prop set's name.</summary>
public static class ArEffectsViewsBuilder
{
    public const float ARROW_SIZE = 300f;

    public static void Build(GuiView zGui)
    {
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.AR_EFFECTS, zP => BuildScreen(zP, layout));
    }

    public static ArEffectsScreenView BuildScreen(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<ArEffectsScreenView>(zParent, "ArEffectsScreen", ShellViewsBuilder.SCREEN_DEPTH);
        view.effects = Effects(FaceDetectionRootObject.Instance?.PropSets);
        var o = view.SceneObject;
        var c = ContentOf(o);
        bool small = zLayout.IsShort;
        float titleY = zLayout.Top - (small ? 300f : 380f);
        LocalisedText(c, "Title", "MainMenuArEffectsButtonLabel", 0f, titleY, BODY_SIZE + 8, Color.White, 10, 1800f);

        // The arrow row along the bottom, the name between the arrows.
        float rowY = zLayout.Bottom + (small ? 260f : 420f);
        view.leftButton = Arrow(c, "LeftButton", "‹", -760f, rowY, ArEffectsScreenDirectionButton.eDirection.LEFT);
        view.rightButton = Arrow(c, "RightButton", "›", 760f, rowY, ArEffectsScreenDirectionButton.eDirection.RIGHT);
        view.nameLabel = Text(c, "PropName", 0f, rowY, BODY_SIZE + 8, Color.White, 12, 1100f);
        Box(c, "NameBack", 0f, rowY, 1160f, ARROW_SIZE - 40f, new Color(1f, 1f, 1f, 0.14f), 11);

        // The feed fills the room between the title and the row, at the 3:4 of the front camera.
        float feedTop = titleY - (small ? 170f : 220f), feedBottom = rowY + ARROW_SIZE / 2f + (small ? 90f : 140f);
        float feedHeight = feedTop - feedBottom, feedWidth = MathF.Min(feedHeight * 0.75f, 1800f);
        feedHeight = feedWidth / 0.75f;
        var frame = Child(c, "Feed", 0f, (feedTop + feedBottom) * 0.5f);
        Box(frame, "Border", 0f, 0f, feedWidth + 40f, feedHeight + 40f, Color.White, 4);
        var feed = Child(frame, "Picture").AddComponent<TextureWidget>();
        feed.SetDimensions(feedWidth, feedHeight);
        feed.Depth = 5;
        view.feedDisplay = (CameraFeedDisplayView)feed.SceneObject.AddComponent(new CameraFeedDisplayView { textureWidgets = new[] { feed } });
        // The tracker's final render, props and all, covers the plain feed while tracking runs.
        var final = Child(frame, "FinalRender").AddComponent<TextureWidget>();
        final.SetDimensions(feedWidth, feedHeight);
        final.Depth = 6;
        frame.AddComponent(new FaceTrackingFinalRenderView { picture = final, aspect = 0.75f, coveredFeed = feed });

        var relayer = Relayer<ArEffectsScreenUserInputRelayer>(o);
        relayer.sharedInputs = new ArEffectsScreenUserInputRelayerSharedUserInputs { screenView = view };
        relayer.tabletInputs = relayer.mobileInputs = new ArEffectsScreenUserInputRelayerDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }

    /// <summary>The prop sets the arrows step through, in the scene's order, each with the name a player reads;
    /// without any (a scene with no face tracker) one entry per prop type.</summary>
    public static List<ArEffectsScreenView.EffectDetails> Effects(IReadOnlyList<FacePropSetTemplate>? zSets)
    {
        var types = zSets is { Count: > 0 } ? zSets.Select(zS => zS.PropType) : Enum.GetValues<ePropType>().OrderBy(zP => (int)zP);
        return types.Select(zP => new ArEffectsScreenView.EffectDetails(zP, FacePropNames.LocalisedNameOf(zP))).ToList();
    }

    private static ArEffectsScreenDirectionButton Arrow(SceneObject zParent, string zName, string zGlyph, float zX, float zY,
        ArEffectsScreenDirectionButton.eDirection zDirection)
    {
        var a = Child(zParent, zName, zX, zY);
        var box = Box(a, "Box", 0f, 0f, ARROW_SIZE, ARROW_SIZE, AMBER, 20);
        Text(a, "Glyph", 0f, 12f, TITLE_SIZE * 2, INDIGO, 21).Text = zGlyph;
        a.AddComponent<BoxCollider>().Size = new Vector3(ARROW_SIZE, ARROW_SIZE, 0f);
        var button = a.AddComponent<ArEffectsScreenDirectionButton>();
        button.direction = zDirection;
        AddPressLook(a, box);
        return button;
    }
}
