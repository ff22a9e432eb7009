/*
 * Registers a builder that runs when the face detection test screen is first shown and assembles
 * its nodes. BuildScreen works from both ends: the title and camera buttons are placed down from
 * the layout's top, the prop grid up from its bottom, and the feed gets the height left between
 * them. The feed therefore has to come last, once buttonsY and gridTopY are known. The grid gets
 * just a template here, which FaceDetectionTestScreenAttachmentButtonsView clones in its Start,
 * and click handling is likewise left to the added components.
 */
using System.Numerics;
using ZephParty.Camera.FaceTracking;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Widgets;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Camera.FaceDetectionTest;

/// <summary>Builds the face detection test screen the first time it is shown: the live feed, the camera buttons
/// above it and the grid of prop buttons below.</summary>
public static class FaceDetectionTestViewsBuilder
{
    public const int PROP_ROWS = 4;
    public const float PROP_BUTTON_WIDTH = 600f, PROP_BUTTON_HEIGHT = 150f;
    /// <summary>
    /// Steps between button centres, leaving 60 units between columns and 30 between rows. The row
    /// step is negative because y grows upwards and the rows run down.
    /// </summary>
    public const int PROP_COLUMN_SPACING = 660, PROP_ROW_SPACING = -180;

    public static void Build(GuiView zGui)
    {
        var layout = ShellLayout.Current();
        // The layout is read now and captured, so a screen built later still uses the measurements
        // taken at this call.
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.FACE_DETECTION_TEST, zP => BuildScreen(zP, layout));
    }

    public static FaceDetectionTestScreenView BuildScreen(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<FaceDetectionTestScreenView>(zParent, "FaceDetectionTestScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        var c = ContentOf(o);
        bool small = zLayout.IsShort;
        float titleY = zLayout.Top - (small ? 260f : 330f);
        LocalisedText(c, "Title", "MainMenuFaceDetectionButtonLabel", 0f, titleY, BODY_SIZE + 8, Color.White, 10, 1800f);

        // The camera buttons under the title.
        float buttonsY = titleY - (small ? 200f : 250f);
        var faint = new Color(1f, 1f, 1f, 0.18f);
        var debugButton = Button<GuiSimpleButtonView>(c, "CameraButton", "FaceTestCameraButtonLabel", -640f, buttonsY, 600f, 160f, SKY, Color.White, 20, SMALL_SIZE);
        var maskButton = Button<GuiSimpleButtonView>(c, "MaskButton", "FaceTestMaskButtonLabel", 0f, buttonsY, 600f, 160f, faint, Color.White, 20, SMALL_SIZE);
        var swapButton = Button<GuiSimpleButtonView>(c, "SwapButton", "FaceTestSwapButtonLabel", 640f, buttonsY, 600f, 160f, AMBER, INDIGO, 20, SMALL_SIZE);
        foreach (var button in new[] { debugButton, maskButton, swapButton }) FitLabelToButton(button, 600f, 160f);
        // The buttons are assigned before the component is added, because its Start registers the
        // click listeners on them.
        c.AddComponent(new FaceDetectionTestScreenDebugVisualsButtonView
        {
            debugButton = debugButton, maskButton = maskButton, swapCameraDirectionButton = swapButton,
        });

        // The prop grid along the bottom: columns of four, the first at the top left.
        float gridTopY = zLayout.Bottom + (small ? 180f : 260f) - (PROP_ROWS - 1) * PROP_ROW_SPACING;
        var grid = Child(c, "PropButtons");
        // The template stands where clone 0 goes, in the first column and top row. Three steps of
        // 180 put that row 540 above the last one: on a tall layout the rows run from Bottom + 800
        // down to Bottom + 260.
        var template = Child(grid, "Template", -PROP_COLUMN_SPACING, gridTopY);
        var box = Box(template, "Box", 0f, 0f, PROP_BUTTON_WIDTH, PROP_BUTTON_HEIGHT, CORAL, 20);
        var label = Text(template, "Label", 0f, 0f, SMALL_SIZE - 6, Color.White, 21, PROP_BUTTON_WIDTH - 40f);
        template.AddComponent<BoxCollider>().Size = new Vector3(PROP_BUTTON_WIDTH, PROP_BUTTON_HEIGHT, 0f);
        var propButton = template.AddComponent<GuiSimpleButtonView>();
        template.AddComponent(new ShellButtonPressLook { box = box });
        var attachment = (FaceDetectionTestScreenAttachmentButton)template.AddComponent(new FaceDetectionTestScreenAttachmentButton { button = propButton, label = label });
        grid.AddComponent(new FaceDetectionTestScreenAttachmentButtonsView
        {
            buttonTemplate = attachment, horizontalSpacing = PROP_COLUMN_SPACING, verticalSpacing = PROP_ROW_SPACING, rows = PROP_ROWS,
        });

        // The feed fills the room between the two, at the 3:4 of the front camera.
        float feedTop = buttonsY - 140f, feedBottom = gridTopY + 130f;
        // The margins of 140 and 130 count from button centres, so less half a button (80 and 75)
        // they leave 60 and 55 units, of which the border takes 20 at each end. A height of 800
        // gives a width of 600.
        float feedHeight = feedTop - feedBottom, feedWidth = feedHeight * 0.75f;
        var frame = Child(c, "Feed", 0f, (feedTop + feedBottom) * 0.5f);
        Box(frame, "Border", 0f, 0f, feedWidth + 40f, feedHeight + 40f, Color.White, 4);
        var feed = Child(frame, "Picture").AddComponent<TextureWidget>();
        feed.SetDimensions(feedWidth, feedHeight);
        // Depths 4, 5 and 6 order the border, the feed and the final render, which share one
        // centre.
        feed.Depth = 5;
        // The view's PerformRefreshScreen passes the current camera effect to this display.
        view.feedDisplay = (CameraFeedDisplayView)feed.SceneObject.AddComponent(new CameraFeedDisplayView { textureWidgets = new[] { feed } });
        var final = Child(frame, "FinalRender").AddComponent<TextureWidget>();
        final.SetDimensions(feedWidth, feedHeight);
        final.Depth = 6;
        frame.AddComponent(new FaceTrackingFinalRenderView { picture = final, aspect = 0.75f, coveredFeed = feed });

        var relayer = Relayer<FaceDetectionTestScreenUserInputRelayer>(o);
        relayer.sharedInputs = new FaceDetectionTestScreenSharedUserInputs();
        // Tablet and mobile can share one instance, as the class holds no state.
        relayer.tabletInputs = relayer.mobileInputs = new FaceDetectionTestScreenDeviceSpecificUserInputs();
        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        return view;
    }
}
