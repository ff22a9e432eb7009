/*
 * Runs the static permissions service through its variants: desktop, Android and iPhone without
 * runtime permissions, and a simulated phone chosen by a command line option. Answers to requests
 * come back through static events, so tests register a listener, act, and remove it in a finally
 * block. The service also leans on process-wide state (command line, preferences, current world),
 * which the constructor replaces and Dispose puts back. The later tests launch the app with the
 * simulated phone to check its popup's pages and touch order, and one follows a completed request
 * into telemetry.
 */
using ZephParty.Core.Util;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Shell.Devices;
using ZephParty.Tests.Core.App;

namespace ZephParty.Tests.Shell.Permissions;

/// <summary>The permissions service's variants as this machine (not an Android phone) meets them.</summary>
public sealed class DevicePermissionsPluginTests : IDisposable
{
    /// <summary>
    /// Written out in full instead of being built from the service's constants: the key names data
    /// already saved on devices, so a change to its format should fail here.
    /// </summary>
    private const string CAMERA_KEY = "ANDROID_PERMISSIONS_PLAYER_PREFS_android.permission.CAMERA";
    /// <summary>
    /// These initializers run before the constructor body, so they capture the global values before
    /// the constructor overwrites them.
    /// </summary>
    private readonly IReadOnlyList<string> argsBefore = PlatformServices.CommandLineArgs;
    private readonly IPreferenceStore preferencesBefore = PlatformServices.Preferences;
    private readonly EngineWorld? worldBefore = EngineWorld.Current;
    private readonly EngineWorld world = new();

    public DevicePermissionsPluginTests()
    {
        EngineLog.WriteToConsole = false;
        // Some tests create scene objects without naming a world, so the current world has to be
        // this one before they run.
        EngineWorld.Current = world;
        // Called at both ends of a test, so that what the simulated phone remembers in static
        // state does not pass from one test to the next.
        SimulatedPhoneRun.Forget();
        // An empty store in memory means no permission starts out marked as asked, and the
        // machine's real preferences stay untouched.
        PlatformServices.Preferences = new MemoryPreferenceStore();
    }

    public void Dispose()
    {
        // The world is shut down while it is still the current one; the previous world is put back
        // after that.
        world.Quit();
        EngineWorld.Current = worldBefore;
        PlatformServices.CommandLineArgs = argsBefore;
        PlatformServices.Preferences = preferencesBefore;
        SimulatedPhoneRun.Forget();
    }

    [Theory]
    [InlineData(eDeviceServiceVariant.DESKTOP)]
    [InlineData(eDeviceServiceVariant.ANDROID)]
    [InlineData(eDeviceServiceVariant.IPHONE)]
    public void WithoutRuntimePermissionsEveryTypeCountsAsGranted(eDeviceServiceVariant zVariant)
    {
        DeviceServiceVariants.Current = zVariant;

        // Not compatible means there is nothing to ask for at run time, not that access is
        // refused, which is why the permission checks below answer true.
        Assert.False(DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions());
        Assert.Equal(eSystemPermissionCompatibility.NOT_COMPATIBLE, DevicePermissionsPlugin.Compatibility);
        Assert.True(DevicePermissionsPlugin.GetHavePermission(eAppPermissionType.CAMERA));
        // Even NONE counts as granted on this path. Asked directly, the Android class says false
        // for NONE, as a later test shows, so the two must not be swapped for one another.
        Assert.True(DevicePermissionsPlugin.GetHavePermission(eAppPermissionType.NONE));
        Assert.False(DevicePermissionsPlugin.GetPermaBannedPermission(eAppPermissionType.CAMERA));
    }

    [Fact]
    public void TheCompatibilityAnswerIsCachedForTheVariantThatGaveIt()
    {
        var phone = new SceneObject("Phone").AddComponent<DevicePermissionsPluginDummy>();
        // This option makes the service use the simulated phone, whose component answers the
        // compatibility question.
        PlatformServices.CommandLineArgs = new[] { DevicePermissionsPlugin.DUMMY_OPTION };
        Assert.True(DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions());

        phone.permissionCompatible = false;
        // The component would now say no, but the first answer was stored and is returned again.
        // Changing the flag after the first question therefore has no effect within the same
        // variant.
        Assert.True(DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions());

        // Another variant asks afresh.
        PlatformServices.CommandLineArgs = Array.Empty<string>();
        // Without the option a different variant is in charge. The stored true belongs to the
        // simulated phone and is not reused, so the answer becomes false.
        Assert.False(DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions());
        phone.SceneObject.Destroy();
    }

    [Fact]
    public void AnAndroidRequestOffAndroidMarksThePermissionAskedAndIsNeverAnswered()
    {
        DeviceServiceVariants.Current = eDeviceServiceVariant.ANDROID;
        var results = new List<PermissionRequestResult>();
        // The delegate is kept in a variable so that the same instance is registered and later
        // removed; the event is static and would otherwise go on filling this list during other
        // tests.
        Action<PermissionRequestResult> listener = results.Add;
        DevicePermissionsPlugin.OnPermissionRequestResult.RegisterListener(listener);
        try
        {
            Assert.False(DevicePermissionsPluginAndroid.GetHaveAskedForPermission(eAppPermissionType.CAMERA));
            Assert.False(DevicePermissionsPluginAndroid.GetPermaBannedPermission(eAppPermissionType.CAMERA));

            DevicePermissionsPlugin.RequestPermission(eAppPermissionType.CAMERA);

            // The asked mark is the number 1 under the permission's key. It is written by the
            // request itself, without waiting for an answer, since none arrives here.
            Assert.Equal(1, PlatformServices.Preferences.GetInt(CAMERA_KEY));
            Assert.True(DevicePermissionsPluginAndroid.GetHaveAskedForPermission(eAppPermissionType.CAMERA));
            // Nothing is left pending and no listener has been called, so a caller on this path
            // must not wait for a result.
            Assert.False(DevicePermissionsPluginAndroid.PendingResult);
            Assert.Empty(results);

            // A permission without a mapping: nothing is marked.
            DevicePermissionsPluginAndroid.RequestPermission(eAppPermissionType.NONE);
            // NONE has no Android permission name and so no key to write. The request is ignored,
            // and both questions about it answer false.
            Assert.False(DevicePermissionsPluginAndroid.GetHaveAskedForPermission(eAppPermissionType.NONE));
            Assert.False(DevicePermissionsPluginAndroid.GetHavePermission(eAppPermissionType.NONE));
        }
        finally
        {
            DevicePermissionsPlugin.OnPermissionRequestResult.RemoveListener(listener);
        }
    }

    [Fact]
    public void ADesktopRequestMarksThePermissionAskedInTheSavedStoreSoItHoldsAfterARestart()
    {
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
        // A random folder name keeps parallel or repeated runs from reading each other's saved
        // marks.
        var folder = Path.Combine(Path.GetTempPath(), "zeph-perm-" + Guid.NewGuid().ToString("N"));
        try
        {
            PlatformServices.Preferences = FilePreferenceStore.InFolder(folder);
            Assert.False(DevicePermissionsPlugin.GetHaveAskedForPermission(eAppPermissionType.CAMERA));

            DevicePermissionsPlugin.RequestPermission(eAppPermissionType.CAMERA);
            Assert.True(DevicePermissionsPlugin.GetHaveAskedForPermission(eAppPermissionType.CAMERA));
            // On a desktop the permission counts as granted whether or not it was asked for; the
            // request changes just the asked mark.
            Assert.True(DevicePermissionsPlugin.GetHavePermission(eAppPermissionType.CAMERA));

            // The next start reads the saved file.
            PlatformServices.Preferences = FilePreferenceStore.InFolder(folder);
            // Reading the raw key from the newly opened store shows that the desktop saves its
            // mark under the same name as Android does.
            Assert.Equal(1, PlatformServices.Preferences.GetInt(CAMERA_KEY));
            Assert.True(DevicePermissionsPlugin.GetHaveAskedForPermission(eAppPermissionType.CAMERA));
            Assert.False(DevicePermissionsPlugin.GetHaveAskedForPermission(eAppPermissionType.NONE));
        }
        finally
        {
            // The folder may not exist if the test failed before anything was saved, and Delete
            // would then throw and hide the real failure.
            if (Directory.Exists(folder)) Directory.Delete(folder, true);
        }
    }

    /// <summary>
    /// Even "SUCCESS" has to end as not granted: with no request in flight there is no permission
    /// the answer could belong to. Unreadable text and null take the same way out, and the listener
    /// is still called once.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS")]
    [InlineData("FAILED")]
    [InlineData("garbled")]
    [InlineData(null)]
    public void AnAnswerWithNoRequestInFlightIsReportedAsNotGrantedForNoPermission(string? zAnswer)
    {
        var results = new List<PermissionRequestResult>();
        Action<PermissionRequestResult> listener = results.Add;
        DevicePermissionsPluginAndroid.OnPermissionRequestResult.RegisterListener(listener);
        try
        {
            DevicePermissionsPluginAndroid.HandleRequestCallback(zAnswer);
        }
        finally
        {
            DevicePermissionsPluginAndroid.OnPermissionRequestResult.RemoveListener(listener);
        }
        var result = Assert.Single(results);
        Assert.Equal((eAppPermissionType.NONE, false, false), (result.permission, result.success, result.permaBan));
    }

    [Fact]
    public void TheAndroidObjectTakesTheCallbackNameAndReportsOneSettingsReturnPerVisit()
    {
        var world = this.world;
        // The host drives the world this class already owns, so Dispose shuts it down and the
        // finally block has just the listener to remove.
        var host = new HeadlessHost(world);
        int visits = 0;
        Action listener = () => visits++;
        DevicePermissionsPluginAndroid.OnAppSettingsVisited.RegisterListener(listener);
        try
        {
            var android = new SceneObject("Devices", world).AddComponent<DevicePermissionsPluginAndroid>();
            host.Step();
            // The object was created as "Devices"; the component renames it while starting up, so
            // whoever adds the component need not know the name that callbacks use.
            Assert.Equal(DevicePermissionsPluginAndroid.CALLBACK_OBJECT_NAME, android.SceneObject.Name);

            DevicePermissionsPluginAndroid.OpenDeviceSettings();
            host.Step();
            // Opened a second time while the first visit is still under way. This must extend or
            // join that visit, not add one, so the final count is 1 and not 2.
            DevicePermissionsPluginAndroid.OpenDeviceSettings();
            Assert.True(android.InSettings);
            // The return is reported after a delay: nothing yet at 0.5 seconds, and one report by
            // 1.5 seconds.
            host.Advance(0.5f);
            Assert.Equal(0, visits);
            host.Advance(1f);

            Assert.Equal(1, visits);
            Assert.False(android.InSettings);
        }
        finally
        {
            DevicePermissionsPluginAndroid.OnAppSettingsVisited.RemoveListener(listener);
        }
    }

    [Fact]
    public void TheSimulatedPhoneAnswersFromItsRecords()
    {
        PlatformServices.CommandLineArgs = new[] { DevicePermissionsPlugin.DUMMY_OPTION };
        // Asked before the phone object exists: with no records to read, the answer is false and
        // nothing throws.
        Assert.False(DevicePermissionsPlugin.GetHaveAskedForPermission(eAppPermissionType.CAMERA));
        var phone = new SceneObject("Phone").AddComponent<DevicePermissionsPluginDummy>();
        var results = new List<PermissionRequestResult>();
        Action<PermissionRequestResult> listener = results.Add;
        DevicePermissionsPlugin.OnPermissionRequestResult.RegisterListener(listener);
        try
        {
            Assert.True(DevicePermissionsPlugin.GetAppVersionCompatibleWithPermissions());
            Assert.False(DevicePermissionsPlugin.GetHavePermission(eAppPermissionType.CAMERA));

            DevicePermissionsPlugin.RequestPermission(eAppPermissionType.CAMERA);
            // The request does not answer by itself. It opens the simulated system popup and marks
            // the permission as asked; the result comes with the finish callback.
            Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CAMERA_PERMISSION, DebugFullScreenPermissionsPopup.Mode);
            Assert.True(DevicePermissionsPlugin.GetHaveAskedForPermission(eAppPermissionType.CAMERA));

            // The arguments after the type are granted and permanently denied, so this plays a
            // user who refuses for good. The callback updates the record, reports to the listener
            // and closes the popup.
            DevicePermissionsPluginDummy.RequestFinishCallback(eAppPermissionType.CAMERA, false, true);
            var result = Assert.Single(results);
            Assert.Equal((eAppPermissionType.CAMERA, false, true), (result.permission, result.success, result.permaBan));
            Assert.True(DevicePermissionsPlugin.GetPermaBannedPermission(eAppPermissionType.CAMERA));
            Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);

            // No record for NONE: every answer is false and the popup stays closed.
            DevicePermissionsPlugin.RequestPermission(eAppPermissionType.NONE);
            Assert.Equal(DebugFullScreenPermissionsPopup.eMode.CLOSED, DebugFullScreenPermissionsPopup.Mode);
            Assert.False(DevicePermissionsPlugin.GetHavePermission(eAppPermissionType.NONE));
        }
        finally
        {
            DevicePermissionsPlugin.OnPermissionRequestResult.RemoveListener(listener);
            phone.SceneObject.Destroy();
        }
    }

    [Fact]
    public void TheDebugPopupShowsOnlyThePageOfItsMode()
    {
        using var run = SimulatedPhoneRun.Launch();
        run.Host.Step(2);
        var popup = run.World.FindFirst<DebugFullScreenPermissionsPopup>(true)!;
        var pages = popup.SubViews;
        // One page for each mode other than CLOSED; a new mode with a page needs this count and
        // the loop below extended.
        Assert.Equal(2, pages.Count);
        Assert.False(popup.blocker!.ActiveSelf);
        Assert.All(pages, zP => Assert.False(zP.SceneObject.ActiveSelf));

        // The second mode is set straight after the first, without closing in between, so the loop
        // also checks that the earlier page is hidden again.
        foreach (var mode in new[] { DebugFullScreenPermissionsPopup.eMode.CAMERA_PERMISSION, DebugFullScreenPermissionsPopup.eMode.APP_PERMISSIONS })
        {
            DebugFullScreenPermissionsPopup.Mode = mode;
            run.Host.Step();
            Assert.True(popup.blocker.ActiveSelf);
            // Comparing the modes of the visible pages with a list of one catches a missing page,
            // a wrong page and an extra page alike.
            Assert.Equal(new[] { mode }, pages.Where(zP => zP.SceneObject.ActiveSelf).Select(zP => zP.mode));
        }
    }

    [Theory]
    [InlineData("Allow")]
    [InlineData("Deny")]
    [InlineData("NeverAgain")]
    public void TheSystemPopupsButtonsLieAboveTheAppsPopups(string zButton)
    {
        using var run = SimulatedPhoneRun.Launch();
        // After three frames the app's own first warning is up, as the flow tests show, so there
        // is an app popup for the system popup to compete with.
        run.Host.Step(3);
        DebugFullScreenPermissionsPopup.Mode = DebugFullScreenPermissionsPopup.eMode.CAMERA_PERMISSION;
        run.Host.Step(2);

        var page = run.World.FindFirst<DebugPermissionSubView>()!;
        var button = page.SceneObject.Children.Single(zC => zC.Name == zButton);
        var camera = ZephParty.Engine.Gui.GuiCamera.List[0];
        // Casts a ray at the spot on the screen where the button is drawn. The raycast returns the
        // object that would take the touch, so anything of the app's lying above the button would
        // be returned instead and fail the check.
        var screen = camera.WorldToScreen(button.Transform.Position);
        Assert.Same(button, ZephParty.Engine.Gui.GuiCamera.Raycast(new System.Numerics.Vector2(screen.X, screen.Y)));
        // The page listens to its buttons once it has been shown.
        var clicked = (WrappedEvent)button.GetComponent<ZephParty.Gui.Widgets.GuiSimpleButtonView>()!.ButtonClickedEvent;
        // Exactly one listener: with none the button would be dead, and with two a single press
        // would be handled twice. The cast is needed to reach the count.
        Assert.Equal(1, clicked.ListenerCount);
    }

    [Fact]
    public void ACompletedRequestEventBecomesATelemetryRequest()
    {
        using var run = AppRun.WithIntroSeen();
        run.Host.Step();

        // The event goes straight to the hub, so this covers the step from event to telemetry
        // without running the permission flow.
        run.Hub.HandleReceivedEvent(new PermissionRequestCompleteEvent(eAppPermissionType.CAMERA, eAppPermissionState.DENIED));

        var request = Assert.Single(run.Requests.OfType<TelemetryRecordPermissionResultRequest>());
        Assert.Equal((eAppPermissionType.CAMERA, eAppPermissionState.DENIED), (request.Type, request.State));
    }
}
