using System.Numerics;
using ZephParty.Core.Localisation;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Looks;
using ZephParty.Gui.Widgets;
using static ZephParty.Gui.Looks.ShellLook;

namespace ZephParty.Shell.Devices;

/// <summary>Builds the phone simulation's debug popup above every GUI view: a camera permission page and a settings
/// page. Its texts are debug texts, never localised.</summary>
public static class DebugFullScreenPermissionsPopupBuilder
{
    public const int DEPTH = 90;
    private const float CARD_WIDTH = 1700f, BUTTON_WIDTH = 1300f, BUTTON_HEIGHT = 200f;
    private static readonly Color PAGE = new(0.95f, 0.95f, 0.97f, 1f), INK = new(0.12f, 0.12f, 0.16f, 1f), ACCENT = new(0.10f, 0.45f, 0.85f, 1f);

    public static DebugFullScreenPermissionsPopup Build(SceneObject zParent)
    {
        var layout = ShellLayout.Current();
        var o = Child(zParent, "DebugPermissionsPopup");
        AddPanel(o, DEPTH);
        var popup = o.AddComponent<DebugFullScreenPermissionsPopup>();
        var blocker = Child(o, "Blocker");
        var dimmer = Fill(blocker, "Dimmer", ShellLayout.WIDTH * 2f, layout.Height * 2f, new Color(0f, 0f, 0f, 0.72f), 0);
        dimmer.SceneObject.AddComponent<BoxCollider>().Size = new Vector3(ShellLayout.WIDTH * 2f, layout.Height * 2f, 0f);
        popup.blocker = blocker;
        BuildPermissionPage(o, eAppPermissionType.CAMERA, DebugFullScreenPermissionsPopup.eMode.CAMERA_PERMISSION);
        BuildSettingsPage(o, layout);
        return popup;
    }

    private static DebugPermissionSubView BuildPermissionPage(SceneObject zParent, eAppPermissionType zType, DebugFullScreenPermissionsPopup.eMode zMode)
    {
        var page = Child(zParent, "Permission" + zType);
        var view = (DebugPermissionSubView)page.AddComponent(new DebugPermissionSubView { mode = zMode, permissionType = zType });
        Box(page, "Card", 0f, 0f, CARD_WIDTH, 1300f, PAGE, 2);
        Heading(page, "Allow the app to use the " + zType.ToString().ToLowerInvariant() + "?", 440f);
        view.label = Text(page, "Type", 0f, 290f, BODY_SIZE, ACCENT, 4);
        view.allowButton = DebugButton(page, "Allow", "Allow", 0f, 80f, ACCENT, Color.White);
        view.denyButton = DebugButton(page, "Deny", "Deny", 0f, -160f, Darker(PAGE, 0.85f), INK);
        view.neverAgainButton = DebugButton(page, "NeverAgain", "Don't ask again", 0f, -400f, Darker(PAGE, 0.92f), INK);
        view.neverAgainTick = Box(view.neverAgainButton.SceneObject, "Tick", -BUTTON_WIDTH * 0.5f + 90f, 0f, 70f, 70f, ACCENT, 6).SceneObject;
        page.SetActive(false);
        return view;
    }

    private static DebugAppPermissionsSubView BuildSettingsPage(SceneObject zParent, ShellLayout zLayout)
    {
        var page = Child(zParent, "AppSettings");
        var view = (DebugAppPermissionsSubView)page.AddComponent(new DebugAppPermissionsSubView { mode = DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS });
        Box(page, "Card", 0f, 0f, CARD_WIDTH, 1300f, PAGE, 2);
        Heading(page, "App settings: permissions", 440f);
        var row = Child(page, "RowCAMERA", 0f, 160f);
        var permission = (DebugAppPermissionsSubViewPermission)row.AddComponent(new DebugAppPermissionsSubViewPermission { permissionType = eAppPermissionType.CAMERA });
        permission.label = Text(row, "Type", 0f, 150f, BODY_SIZE, INK, 4);
        permission.toggleButton = DebugButton(row, "Toggle", "Granted", 0f, -60f, Darker(PAGE, 0.88f), INK);
        permission.tick = Box(permission.toggleButton.SceneObject, "Tick", -BUTTON_WIDTH * 0.5f + 90f, 0f, 70f, 70f, ACCENT, 6).SceneObject;
        view.dismissButton = DebugButton(page, "Back", "Back to the app", 0f, -400f, ACCENT, Color.White);
        page.SetActive(false);
        return view;
    }

    private static void Heading(SceneObject zPage, string zText, float zY)
        => Text(zPage, "Heading", 0f, zY, BODY_SIZE, INK, 4, CARD_WIDTH - 160f).Text = DisplayTextConstants.DEBUG_PREFIX + zText;

    private static GuiSimpleButtonView DebugButton(SceneObject zParent, string zName, string zText, float zX, float zY, Color zColour, Color zTextColour)
    {
        var o = Child(zParent, zName, zX, zY);
        var box = Box(o, "Box", 0f, 0f, BUTTON_WIDTH, BUTTON_HEIGHT, zColour, 4);
        Text(o, "Label", 0f, 0f, BODY_SIZE, zTextColour, 5).Text = zText;
        o.AddComponent<BoxCollider>().Size = new Vector3(BUTTON_WIDTH, BUTTON_HEIGHT, 0f);
        var button = o.AddComponent<GuiSimpleButtonView>();
        ShellLook.AddPressLook(o, box);
        return button;
    }
}
