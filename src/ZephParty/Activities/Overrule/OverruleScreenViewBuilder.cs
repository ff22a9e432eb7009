/*
 * Assembles the overrule screen's objects in code and wires them to their views. Build places the
 * title, door, waiting line and verdict relative to one door height, then registers the three
 * status-driven areas, the outro and the input relayer. BuildButtonArea and BuildResultArea each
 * create their objects and timeline first and hand them to the area view last. Positions are
 * centre-based, with y growing upwards.
 */
using System.Numerics;
using ZephParty.Activities.Category;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Timelines;
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Widgets;
using ZephParty.Party.Screens;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Activities.Overrule;

/// <summary>Builds the overrule screen: the chosen category's name over its door, the door itself as the overrule
/// button with its plate, a waiting line while the console decides, and the verdict under the door.</summary>
public static class OverruleScreenViewBuilder
{
    /// <summary>
    /// The door keeps a 256 by 400 proportion: 720 * 400 / 256 gives a height of 1125.
    /// </summary>
    public const float DOOR_WIDTH = 720f, DOOR_HEIGHT = DOOR_WIDTH * 400f / 256f;
    public const float ATTEMPTING_SECONDS = 0.5f, RESULT_INTRO_SECONDS = 0.35f;

    public static OverruleScreenView Build(SceneObject zParent, ShellLayout zLayout, int zDepth)
    {
        var view = View<OverruleScreenView>(zParent, "OverruleScreen", zDepth);
        var o = view.SceneObject;
        view.sunburstView = PartyScreenViewsBuilder.Sunburst(o, zLayout);
        var content = PartyScreenViewsBuilder.IntroContent(o);
        float doorY = zLayout.IsShort ? 40f : 120f;

        var shared = Child(content, "SharedArea");
        shared.AddComponent<OverruleScreenSharedAreaView>();
        // Half the door's height plus a gap puts the title above the door: 120 + 562.5 + 260 =
        // 942.5, or 40 + 562.5 + 190 = 792.5 on a short layout.
        float titleY = doorY + DOOR_HEIGHT / 2f + (zLayout.IsShort ? 190f : 260f);
        view.categoryLabel = Plated(Shadowed(Text(shared, "CategoryText", 0f, titleY, TITLE_SIZE + 10, Color.White, 10, 1800f), 5f));

        var buttonArea = BuildButtonArea(content, doorY, out var button);
        // The wait and the verdict sit under the door, which stays in view while its tapped animation plays.
        float underDoorY = doorY - DOOR_HEIGHT / 2f - (zLayout.IsShort ? 390f : 430f);
        // Shares its y with the verdict, as the two are visible in different statuses: 120 - 562.5
        // - 430 = -872.5, or -912.5 on a short layout.
        var attempting = Child(content, "AttemptingArea", 0f, underDoorY);
        var attemptingView = attempting.AddComponent<OverruleScreenAttemptingAreaView>();
        // The offsets come to -170, 0 and 170, with the middle dot in AMBER.
        for (int i = 0; i < 3; i++) PartyScreenViewsBuilder.Disc(attempting, "Dot" + i, (i - 1) * 170f, 130f, 100f, i == 1 ? AMBER : CORAL, 10);
        Plated(Shadowed(LocalisedText(attempting, "Waiting", "OverruleAttemptingLabel", 0f, -110f, TITLE_SIZE, Color.White, 10, 1700f), 5f));
        // Starts hidden; the view still calls its RefreshView, which activates it once the status
        // is ATTEMPTING.
        attempting.SetActive(false);

        var result = BuildResultArea(content, underDoorY);

        // Only areas in this list follow the status. The shared area is left out, so the category
        // name stays up throughout.
        view.areas.Add(buttonArea);
        view.areas.Add(attemptingView);
        view.areas.Add(result);
        view.topBarInstance = PartyScreenViewsBuilder.TopBar(o, zLayout);

        CategorySelectScreenViewBuilder.AddOutro(o, content.Transform, 0f, CategorySelectScreenViewBuilder.OUTRO_SECONDS);

        var relayer = Relayer<OverruleScreenUserInputRelayer>(o);
        relayer.sharedInputs = new OverruleScreenUserInputRelayerSharedUserInputs { overruleButton = button };
        // Tablet and mobile can share one instance because the class is empty.
        relayer.tabletInputs = relayer.mobileInputs = new OverruleScreenUserInputRelayerDeviceSpecificUserInputs();
        view.CollectTransitions();
        return view;
    }

    private static OverruleScreenButtonAreaView BuildButtonArea(SceneObject zContent, float zDoorY, out GuiSimpleButtonView zButton)
    {
        var area = Child(zContent, "ButtonArea");
        var buttonObject = Child(area, "OverruleButton", 0f, zDoorY);
        var doorObject = Child(buttonObject, "Door");
        var door = doorObject.AddComponent<TextureWidget>();
        door.SetDimensions(DOOR_WIDTH, DOOR_HEIGHT);
        door.Depth = 10;
        var display = (CategoryDoorImageDisplay)doorObject.AddComponent(new CategoryDoorImageDisplay { uiTextureRef = door });
        // Plate and door are both children of the button object, so the tapped animation scales
        // them together; the plate's centre sits 60 above the door's lower edge, at -502.5.
        var plateObject = Child(buttonObject, "Plate", 0f, -DOOR_HEIGHT / 2f + 60f);
        var plate = Box(plateObject, "Box", 0f, 0f, DOOR_WIDTH + 360f, 240f, CORAL, 12);
        // Depth 11 puts the shadow between the door at 10 and the plate at 12, and the drop of 14
        // lets its lower edge show.
        Box(plateObject, "Shadow", 0f, -14f, DOOR_WIDTH + 360f, 240f, Darker(CORAL, 0.6f), 11);
        LocalisedText(plateObject, "Label", "OverruleButtonLabel", 0f, 0f, 92, Color.White, 13, DOOR_WIDTH + 300f);
        // The tap area covers the plate as well as the door: it is 1080 wide like the plate, and
        // its lower edge at -1245 / 2 = -622.5 meets the plate's at -502.5 - 120.
        buttonObject.AddComponent<BoxCollider>().Size = new Vector3(DOOR_WIDTH + 360f, DOOR_HEIGHT + 120f, 0f);
        zButton = buttonObject.AddComponent<GuiSimpleButtonView>();
        buttonObject.AddComponent(new ShellButtonPressLook());
        var toggle = buttonObject.AddComponent<ButtonInteractionToggleView>();
        buttonObject.AddComponent(new OverruleButtonLook { toggle = toggle, door = door, plate = plate });

        // Tapped: the door swells, then folds away to make room for the wait.
        var timeline = Child(area, "AttemptingTimeline").AddComponent<TimelineController>();
        // The button area hides once this timeline has finished, so the duration also sets how
        // long the door stays after a tap.
        timeline.timeline.duration = ATTEMPTING_SECONDS;
        PartyScreenViewsBuilder.Add(timeline, new ObjectScaleTimelineActor { target = buttonObject.Transform, fromScale = Vector3.One, toScale = new Vector3(1.12f, 1.12f, 1f), curve = EaseOutCurve() }, 0f, 0.18f);
        // Starts from 1.12, the scale the swell ends on, so the two actors join without a jump;
        // change both values together.
        PartyScreenViewsBuilder.Add(timeline, new ObjectScaleTimelineActor { target = buttonObject.Transform, fromScale = new Vector3(1.12f, 1.12f, 1f), toScale = new Vector3(0.01f, 0.01f, 1f), curve = TimelineActorCurves.EaseInOut() }, 0.18f, ATTEMPTING_SECONDS);

        var view = area.AddComponent<OverruleScreenButtonAreaView>();
        view.button = zButton;
        view.toggleView = toggle;
        view.attemptingTimeline = timeline;
        view.doorImageDisplay = display;
        return view;
    }

    private static OverruleScreenResultAreaView BuildResultArea(SceneObject zContent, float zY)
    {
        var area = Child(zContent, "ResultArea", 0f, zY);
        // The intro scales this card, not the area, whose active state is left to the status.
        var card = Child(area, "Card");
        Box(card, "Back", 0f, 0f, 1820f, 420f, INDIGO.WithAlpha(0.75f), 14);
        var label = Text(card, "ResultText", 0f, 0f, 84, Color.White, 15, 1680f);
        var slotted = new SlottedDynamicLocalisedLabel { initialStringId = OverruleScreenResultAreaView.ACCEPTED_LABEL };
        label.SceneObject.AddComponent(slotted);
        var intro = Child(area, "IntroTimeline").AddComponent<TimelineController>();
        // The same constant ends the actor below, so the card reaches full size as the timeline
        // ends.
        intro.timeline.duration = RESULT_INTRO_SECONDS;
        PartyScreenViewsBuilder.Add(intro, new ObjectScaleTimelineActor { target = card.Transform, fromScale = new Vector3(0.6f, 0.6f, 1f), toScale = Vector3.One, curve = EaseOutCurve() }, 0f, RESULT_INTRO_SECONDS);
        var view = area.AddComponent<OverruleScreenResultAreaView>();
        view.resultLabel = slotted;
        view.introTimeline = intro;
        // Hidden until a verdict, when ManageActiveValue switches it on.
        area.SetActive(false);
        return view;
    }

}
