/*
 * Assembles the link's scene objects in code and wires them to their views. Build registers the
 * choose-console screen with the main screen container, and BuildChooseZolt then lays it out from
 * the top down, adds its transitions and connects its relayer. BuildConsoleButtonGroup is a
 * separate entry point: it takes a join button that already exists, gives it two fades made by
 * Fade, and adds the searching label and spinner. The spinner's position and SpinnerReach share
 * SpinnerCentre, so the two can't drift apart.
 */
using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Widgets;
using ZephParty.Shell;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Link.Screens;

/// <summary>Builds the console link's views: the choose-console screen, and the main menu's join button group
/// (the join button with its fades and the spinner beside it).</summary>
public static class LinkViewsBuilder
{
    /// <summary>
    /// The step exceeds the height by 40, which leaves a gap of 40 between neighbouring buttons, 20
    /// on either side of each.
    /// </summary>
    public const float CONSOLE_BUTTON_HEIGHT = 300f, CONSOLE_BUTTON_STEP = 340f, FADE_SECONDS = 0.25f;
    public const int DOT_COUNT = 8;
    public const float SPINNER_RADIUS = 70f, SPINNER_DOT_SIZE = 34f, SPINNER_LIFT = 20f;

    /// <summary>How far above the join button's centre the spinner reaches.</summary>
    public static float SpinnerReach(float zButtonHeight) => SpinnerCentre(zButtonHeight) + SPINNER_RADIUS + SPINNER_DOT_SIZE / 2f;

    /// <summary>
    /// Measured from the button's centre. For a height of 300 it gives 150 + 20 + 70 = 240, so the
    /// lowest dot ends at 240 - 70 - 17 = 153, just clear of the button's top edge at 150, and
    /// SpinnerReach is 327.
    /// </summary>
    private static float SpinnerCentre(float zButtonHeight) => zButtonHeight / 2f + SPINNER_LIFT + SPINNER_RADIUS;

    public static void Build(GuiView zGui)
    {
        // The layout is read once here and captured by the callback, whenever that runs.
        var layout = ShellLayout.Current();
        zGui.mainScreenContainer?.BuildWhenFirstShown(eGuiScreenType.CHOOSE_ZOLT, zP => BuildChooseZolt(zP, layout));
    }

    public static ChooseZoltScreenView BuildChooseZolt(SceneObject zParent, ShellLayout zLayout)
    {
        var view = View<ChooseZoltScreenView>(zParent, "ChooseZoltScreen", ShellViewsBuilder.SCREEN_DEPTH);
        var o = view.SceneObject;
        view.sunburstView = ShellBackdrop.Build(o, ShellLayout.WIDTH, zLayout.Height, 0);
        var c = ContentOf(o);
        // below the navigation bar's back button
        float titleY = zLayout.Top - 480f;
        LocalisedText(c, "Title", "ChooseZoltScreenTitle", 0f, titleY, TITLE_SIZE, Color.White, 10, 1800f);
        var count = Text(c, "Count", 0f, titleY - 150f, BODY_SIZE, AMBER, 10);
        // One label serves both device kinds, since the layout already adapts to the screen; the
        // button container below is shared likewise.
        view.numZoltLabel.mobile = view.numZoltLabel.tablet = count;

        float width = zLayout.ButtonWidth;
        float listTop = titleY - 300f, listBottom = zLayout.Bottom + 160f;
        float listHeight = listTop - listBottom;
        // Placed half a step under listTop, at the first button's centre. With a listHeight of
        // 1360 the clip region is centred at -510 and runs from 170 to -1190 from here, which is
        // exactly listTop to listBottom.
        var list = Child(c, "Consoles", 0f, listTop - CONSOLE_BUTTON_STEP / 2f);
        var panel = AddPanel(list, 2);
        panel.Clipping = Clipping.SoftClip;
        // centred on the list area, measured from the first button's centre
        panel.BaseClipRegion = new Vector4(0f, -(listHeight - CONSOLE_BUTTON_STEP) / 2f, width + 60f, listHeight);
        panel.ClipSoftness = new Vector2(0f, 40f);
        var scroll = list.AddComponent<ScrollView>();
        scroll.Movement = ScrollMovement.Vertical;
        scroll.DisableDragIfFits = true;
        var container = list.AddComponent<ChooseZoltScreenButtonContainerView>();
        container.scrollView = scroll;
        // The template is a child of the list, so it has the list's coordinates and lies inside
        // its clipped panel.
        container.buttonTemplate = ConsoleButtonTemplate(list, width);
        view.buttonContainer.mobile = view.buttonContainer.tablet = container;

        // An empty list says so, what to check and where the help is, in place of the column.
        var note = Child(c, "EmptyListNote", 0f, listTop - 520f);
        Box(note, "Card", 0f, 0f, width + 60f, 900f, INDIGO.WithAlpha(0.85f), 8);
        LocalisedText(note, "NoConsoles", "ChooseZoltNoConsolesLabel", 0f, 320f, BODY_SIZE, AMBER, 9, width - 60f);
        LocalisedText(note, "WhatToDo", DisplayTextConstants.ForThisDevice("ConnectionHelpMessage"), 0f, 60f, SMALL_SIZE, Color.White, 9, width - 60f);
        var help = Button<GuiSimpleButtonView>(note, "ConnectionHelpButton", "CogMenuConnectionHelpButtonLabel", 0f, -270f, width - 200f, BUTTON_HEIGHT,
            SKY, INDIGO, 9);
        // Hidden at first, as it takes up the same area as the column of buttons; the view gets it
        // as emptyListNote.
        note.SetActive(false);
        view.emptyListNote = note;

        ShellTransitions.AddScreenTransitions(view, c, eGuiScreenTransitionType.STANDARD_VANILLA);
        var relayer = Relayer<ChooseZoltScreenUserInputRelayer>(o);
        relayer.sharedInputs = new ChooseZoltScreenSharedUserInputs();
        // Tablet and mobile share one inputs object, so the listeners find the same container and
        // help button on either.
        relayer.tabletInputs = relayer.mobileInputs = new ChooseZoltScreenDeviecSpecificUserInputs { buttonContainer = container, connectionHelpButton = help };
        return view;
    }

    /// <summary>A console button: the console's name over the app it runs, in a step a little taller than the box.</summary>
    private static ChooseZoltScreenConsoleConnectButton ConsoleButtonTemplate(SceneObject zList, float zWidth)
    {
        var o = Child(zList, "ConsoleButtonTemplate");
        // Invisible, but a full step of 340 tall; as the button's widget it stands for the box
        // together with its gap.
        var step = Fill(o, "Step", zWidth, CONSOLE_BUTTON_STEP, new Color(1f, 1f, 1f, 0f), 0);
        var box = Box(o, "Box", 0f, 0f, zWidth, CONSOLE_BUTTON_HEIGHT, SKY, 3);
        var name = PeerText(Text(o, "Name", 0f, 40f, BODY_SIZE, Color.White, 4, zWidth - 120f), 2);
        var app = PeerText(Text(o, "App", 0f, -70f, SMALL_SIZE, new Color(1f, 1f, 1f, 0.8f), 4, zWidth - 120f), 1);
        var otherGame = LocalisedText(o, "OtherGame", "ChooseZoltOtherGameLabel", 0f, -80f, SMALL_SIZE, INDIGO, 4, zWidth - 120f);
        // This note and the app label lie almost on the same spot, at -80 and -70, so the two
        // would overlap if shown together.
        otherGame.SceneObject.SetActive(false);
        // Covers the visible box and not the whole step, so a tap in the gap between two buttons
        // hits neither.
        o.AddComponent<BoxCollider>().Size = new Vector3(zWidth, CONSOLE_BUTTON_HEIGHT, 0f);
        o.AddComponent<DragScrollView>();
        var button = o.AddComponent<ChooseZoltScreenConsoleConnectButton>();
        button.widget = step;
        button.ZoltName = name;
        button.appRunning = app;
        button.otherGameNote = otherGame.SceneObject;
        AddPressLook(o, box);
        return button;
    }

    /// <summary>A label for text a console sends: shown as typed, never as markup, and kept to a few lines inside
    /// its button however long the text is.</summary>
    private static Label PeerText(Label zLabel, int zLines)
    {
        zLabel.SupportEncoding = false;
        zLabel.Overflow = LabelOverflow.ClampContent;
        zLabel.MaxLineCount = zLines;
        // The content is clamped to this size, so the height must grow with the lines: a font size
        // of 50 with two lines gives 130.
        zLabel.SetDimensions(zLabel.Width, zLabel.FontSize * 1.3f * zLines);
        return zLabel;
    }

    /// <summary>The join group around an existing join button: its fade sequences and a spinner to its right.</summary>
    public static ConsoleButtonContainerView BuildConsoleButtonGroup(SceneObject zMenu, ConsoleConnectButtonView zJoinButton, float zButtonWidth, float zButtonHeight)
    {
        var group = zMenu.AddComponent<ConsoleButtonContainerView>();
        group.consoleConnectButton = zJoinButton;
        var faded = zJoinButton.SceneObject;
        // Collected before the fades add their own child objects, and with inactive widgets
        // included, so a part hidden now still fades once it is shown.
        var widgets = faded.GetComponentsInChildren<Widget>(true);
        zJoinButton.fadeOutSequence = Fade(faded, "FadeOut", widgets, 1f, 0f, zJoinButton, false);
        zJoinButton.fadeInSequence = Fade(faded, "FadeIn", widgets, 0f, 1f, zJoinButton, true);

        var pos = faded.Transform.LocalPosition;
        // beside the button, so it moves with whatever moves the button
        var visuals = Child(faded.Parent ?? zMenu, "TryingConnection", pos.X, pos.Y);
        LocalisedText(visuals, "Searching", "MainMenuSearchingLabel", 0f, 0f, BODY_SIZE, Color.White, 12, zButtonWidth - 200f);
        // Straight above the label, at the height SpinnerReach counts on.
        var spinnerObject = Child(visuals, "Spinner", 0f, SpinnerCentre(zButtonHeight));
        var spinner = spinnerObject.AddComponent<ConnectButtonSpinnerView>();
        spinner.fadeDuration = FADE_SECONDS;
        for (int i = 0; i < DOT_COUNT; i++)
        {
            // Starts at the top and goes clockwise: dot 0 is at 90 degrees, (0, 70), and dot 2 at
            // 0 degrees, (70, 0).
            float angle = MathF.PI / 2f - i * 2f * MathF.PI / DOT_COUNT;
            var dot = Box(spinnerObject, "Dot" + i, MathF.Cos(angle) * SPINNER_RADIUS, MathF.Sin(angle) * SPINNER_RADIUS, SPINNER_DOT_SIZE, SPINNER_DOT_SIZE,
                new Color(1f, 1f, 1f, 0f), 12);
            // One colour is added for each dot, so the two lists keep matching indexes. The alpha
            // falls by an eighth each time, from 1 for dot 0 to 0.125 for dot 7.
            spinner.dots.Add(dot);
            // a bright head and a fading tail
            spinner.colours.Add(CORAL.WithAlpha(1f - i / (float)DOT_COUNT));
        }
        group.spinner = spinner;
        group.tryingConnectionVisuals = visuals;
        // Starts hidden; the container's RefreshView shows it while the link is trying or has a
        // connection.
        visuals.SetActive(false);
        return group;
    }

    /// <summary>
    /// Builds one fade as a child of the button, with an actor for each widget and one for
    /// interactivity, all running over the full duration. zFrom and zTo are factors on a widget's
    /// own alpha, not alphas themselves.
    /// </summary>
    private static TimelineController Fade(SceneObject zButton, string zName, IEnumerable<Widget> zWidgets, float zFrom, float zTo,
        ConsoleConnectButtonView zButtonView, bool zEnable)
    {
        var controller = Child(zButton, zName).AddComponent<TimelineController>();
        controller.timeline.duration = FADE_SECONDS;
        foreach (var widget in zWidgets)
        {
            var actor = Child(controller.SceneObject, "Fade" + widget.SceneObject.Name).AddComponent<WidgetColourTimelineActor>();
            actor.sprite = widget;
            // The colour is read at build time, so the button must have its final colours before
            // this runs. A widget with alpha 0.8 fades between 0.8 and 0 and so returns to its own
            // look, not to full opacity.
            var c = widget.Color;
            actor.colourFrom = c.WithAlpha(c.a * zFrom);
            actor.colourTo = c.WithAlpha(c.a * zTo);
            actor.transitionCurve = TimelineActorCurves.EaseInOut();
            controller.timeline.AddEntry(actor, 0f, FADE_SECONDS);
        }
        // Ties the button's interactivity to the same timeline: off with the fade out, on with the
        // fade in.
        var interactivity = Child(controller.SceneObject, "Interactivity").AddComponent<ButtonInteractivityTimelineActor>();
        interactivity.button = zButtonView;
        interactivity.enable = zEnable;
        controller.timeline.AddEntry(interactivity, 0f, FADE_SECONDS);
        return controller;
    }
}
