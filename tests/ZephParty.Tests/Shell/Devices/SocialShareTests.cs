/*
 * Follows a pass-and-play share from the request to its completion event. SocialShareWorker asks
 * the PassPlayShareImageGenerator to prepare, waits frame by frame until it is ready, captures the
 * picture and hands it to the plugin that DeviceServiceVariants.Current selects. The plugin's
 * answer comes back through the static SocialSharePlugin.OnShareCompleted, and the worker raises
 * SocialShareEvent, which fills the results list. Nothing moves unless a test calls host.Step for
 * frames or host.Advance for seconds, and the variant and generator must be set before the share
 * starts.
 */
using ZephParty.Core.Hub;
using ZephParty.Engine.Hosting;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Platform;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Framework;
using ZephParty.Gui.Framework.Requests;
using ZephParty.PassPlay;
using ZephParty.PassPlay.Share;
using ZephParty.Shell.Devices;
using static ZephParty.Shell.Devices.SocialSharePlugin;

namespace ZephParty.Tests.Shell.Devices;

public sealed class SocialShareTests : IDisposable
{
    /// <summary>
    /// Made before the constructor body runs, so there is a world for the scene objects created
    /// there.
    /// </summary>
    private readonly HeadlessHost host = new();
    private readonly string previousFolder = PlatformServices.PersistentDataPath;
    private readonly string folder = Path.Combine(Path.GetTempPath(), "zeph-share-" + Guid.NewGuid().ToString("N"));
    private readonly List<eCompletionResult> results = new();
    private readonly SocialShareWorker worker;

    private sealed class Result : IShareablePassPlayResult
    {
        public string? WinnerPhotoTextureId => null;
        public string? LoserPhotoTextureId => null;
        public ZephParty.Party.ePlayerAvatarType WinnerAvatar => ZephParty.Party.ePlayerAvatarType.WIZARD;
        public ZephParty.Party.ePlayerAvatarType LoserAvatar => ZephParty.Party.ePlayerAvatarType.HOTDOG;
        public int WinnerScore => 3;
        public int LoserScore => 2;
    }

    /// <summary>A share image generator that is ready after a given number of frames.</summary>
    private sealed class SlowGenerator : PassPlayShareImageGenerator
    {
        public int FramesUntilReady = 3;
        public byte[] Picture = { 0xFF, 0xD8, 0xFF, 0xD9 };
        public int Prepared;
        public int Captured;
        /// <summary>
        /// Minus one means that nothing was prepared yet. Without that check a generator with
        /// FramesUntilReady at 0 would count as ready before it was asked.
        /// </summary>
        private int preparedFrame = -1;

        public override void PrepareToCaptureResultImage(IShareablePassPlayResult zResult)
        {
            Prepared++;
            preparedFrame = EngineWorld.Current!.Time.FrameCount;
        }

        /// <summary>
        /// Counts frames since the prepare call: prepared in frame 4 with FramesUntilReady at 3, it
        /// is ready from frame 7 on.
        /// </summary>
        public override bool IsReadyForCapture
            => preparedFrame >= 0 && EngineWorld.Current!.Time.FrameCount - preparedFrame >= FramesUntilReady;

        public override byte[] CaptureImage()
        {
            Captured++;
            return Picture;
        }
    }

    public SocialShareTests()
    {
        EngineLog.WriteToConsole = false;
        PlatformServices.PersistentDataPath = folder;
        // The variant is static and other tests change it, so each test starts from the desktop
        // one.
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
        worker = new SceneObject("Share").AddComponent<SocialShareWorker>();
        // The cast also checks the type: an event with other arguments would throw here and not
        // pass unnoticed.
        worker.SocialShareEvent.RegisterListener(zE => results.Add(((SocialShareCompletedEventArgs)zE).Result));
        host.Step();
    }

    public void Dispose()
    {
        DeviceServiceVariants.Current = eDeviceServiceVariant.DESKTOP;
        PlatformServices.PersistentDataPath = previousFolder;
        // The world ends before the folder is deleted, so its objects are no longer running when
        // their files go.
        host.World.Quit();
        if (Directory.Exists(folder)) Directory.Delete(folder, true);
    }

    private SlowGenerator AddGenerator()
    {
        var generator = new SceneObject("Generator").AddComponent<SlowGenerator>();
        // The worker finds the generator through this static, so a test adds it before it starts a
        // share.
        PassPlayShareImageGenerator.Instance = generator;
        return generator;
    }

    private string[] SharedFiles()
    {
        var folder = Path.Combine(this.folder, SocialSharePluginDesktop.SHARE_FOLDER_NAME);
        // The share folder need not exist if no share was written, and GetFiles would throw then,
        // so a missing folder counts as no pictures. The caption files are left out by the
        // pattern.
        return Directory.Exists(folder) ? Directory.GetFiles(folder, "*.jpg") : Array.Empty<string>();
    }

    [Fact]
    public void DesktopShareWaitsForThePictureWritesItAndCompletesOnce()
    {
        var generator = AddGenerator();

        worker.SharePassPlayResult(new Result(), Rect.Zero);
        // Two frames are fewer than the three the generator asks for, so a capture by now would
        // have taken an unfinished picture.
        host.Step(2);
        Assert.Empty(results);
        Assert.Equal(0, generator.Captured);

        host.Step(5);

        // Written at once, and shown over the screen as the editor's simulation shows it until the share completes.
        Assert.Equal(1, generator.Prepared);
        Assert.Equal(1, generator.Captured);
        // The picture is on disk while the share is still being shown; completion comes later and
        // must not write a second one, as the last line of the test checks.
        var file = Assert.Single(SharedFiles());
        Assert.Equal(generator.Picture, File.ReadAllBytes(file));
        Assert.True(File.Exists(SocialSharePluginDesktop.CaptionPathFor(file)));
        Assert.Equal("\u2605 On a device this would share:", ZephParty.Debug.DebugPluginScreenBlocker.Title);
        Assert.StartsWith(SocialShareHelper.Localise(SocialShareHelper.CAPTION_STRING_ID), ZephParty.Debug.DebugPluginScreenBlocker.Caption);
        Assert.NotNull(ZephParty.Debug.DebugPluginScreenBlocker.Image);
        Assert.True(ZephParty.Debug.DebugPluginScreenBlocker.ShowUntilTime > host.World.Time.Time);
        // The wait is about three seconds: after 2.5 there is no answer yet, and one more second
        // takes the clock past the end.
        host.Advance(2.5f);
        Assert.Empty(results);

        host.Advance(1f);
        Assert.Equal(new[] { eCompletionResult.SUCCESS }, results);
        // The worker has to stop listening when its share ends, or a later answer would be taken
        // for this share again.
        Assert.Equal(0, SocialSharePlugin.ListenerCount);
        Assert.Single(SharedFiles());
    }

    [Fact]
    public void AndroidVariantOffAndroidAbortsAtOnce()
    {
        AddGenerator().FramesUntilReady = 0;
        // Selects the Android plugin on a system that has no Android side. PluginInterface stays
        // null and the worker gets ABORT within three frames, with none of the desktop's waiting
        // time.
        DeviceServiceVariants.Current = eDeviceServiceVariant.ANDROID;

        worker.SharePassPlayResult(new Result(), Rect.Zero);
        host.Step(3);

        Assert.Equal(new[] { eCompletionResult.ABORT }, results);
        Assert.Null(SocialSharePluginAndroid.PluginInterface);
        Assert.Empty(SharedFiles());
    }

    [Fact]
    public void EmptyPictureAbortsWithoutOpeningTheSheet()
    {
        var generator = AddGenerator();
        generator.FramesUntilReady = 0;
        // A capture without bytes leaves nothing to share. The answer comes within the three
        // frames below, so the seconds of the desktop display are not waited for either.
        generator.Picture = Array.Empty<byte>();

        worker.SharePassPlayResult(new Result(), Rect.Zero);
        host.Step(3);

        Assert.Equal(new[] { eCompletionResult.ABORT }, results);
        Assert.Empty(SharedFiles());
    }

    [Fact]
    public void ShareStillCompletesWhenThePictureCannotBeWritten()
    {
        AddGenerator().FramesUntilReady = 0;
        // With no data folder there is nowhere to write the picture. The share must still end,
        // since a share without an answer would leave the app waiting, and it ends as ABORT after
        // the display time.
        PlatformServices.PersistentDataPath = "";

        worker.SharePassPlayResult(new Result(), Rect.Zero);
        host.Step(3);
        host.Advance(SocialSharePluginDummy.DUMMY_WAIT_TIME + 0.1f);

        Assert.Equal(new[] { eCompletionResult.ABORT }, results);
    }

    [Fact]
    public void OnAFullDiskTheShareSaysOnScreenAndInTheLogThatThePictureWasNotSavedAndLeavesNoFile()
    {
        AddGenerator().FramesUntilReady = 0;
        var errors = new List<string>();
        void OnLog(string zMessage, string zTrace, LogType zType)
        {
            if (zType == LogType.Error) errors.Add(zMessage);
        }
        // The log event is static, so the finally block takes the handler off again even if an
        // assertion fails; otherwise later tests would go on adding to this list.
        EngineLog.MessageReceived += OnLog;
        try
        {
            // The disk counts as full just while the picture is captured and written. The waiting
            // time runs after the block, when writing works again, and the result must be ABORT
            // all the same.
            using (FullDiskStream.Under(folder))
            {
                worker.SharePassPlayResult(new Result(), Rect.Zero);
                host.Step(3);
            }
            Assert.StartsWith("The picture could not be saved", ZephParty.Debug.DebugPluginScreenBlocker.Title);
            host.Advance(SocialSharePluginDummy.DUMMY_WAIT_TIME + 0.1f);
        }
        finally
        {
            EngineLog.MessageReceived -= OnLog;
        }

        Assert.Equal(new[] { eCompletionResult.ABORT }, results);
        Assert.Contains(errors, zE => zE.Contains("could not be saved") && zE.Contains(FullDiskStream.MESSAGE));
        // Looks at every file and not just the pictures, so half-written files and captions count
        // too. GetFiles throws on a missing folder, so the share folder itself must have been
        // created.
        Assert.Empty(Directory.GetFiles(Path.Combine(folder, SocialSharePluginDesktop.SHARE_FOLDER_NAME)));
    }

    [Fact]
    public void LateAnswerAfterCompletionRaisesNoEvent()
    {
        AddGenerator().FramesUntilReady = 0;
        worker.SharePassPlayResult(new Result(), Rect.Zero);
        host.Step(3);

        new SceneObject("Receiver").AddComponent<SocialSharePluginReceiver>().OnShareCompleted("SUCCESS");

        Assert.Single(results);
    }

    [Fact]
    public void PluginAnswerReachesTheListeningWorkerOnce()
    {
        var receiver = new SceneObject("Receiver").AddComponent<SocialSharePluginReceiver>();
        DeviceServiceVariants.Current = eDeviceServiceVariant.IPHONE;

        // Goes straight to the dialogue without a generator. With the iPhone variant there is no
        // answer until the receiver gets one, so the results are still empty on the next line.
        worker.OpenShareDialogue(SocialShareHelper.BuildShareContent(new byte[] { 1 }, "caption", "subject"));
        Assert.Empty(results);
        // The answer may be a number as text, and 2 stands for SUCCESS. It ends the share, so the
        // ABORT after it finds no listener and the list keeps one entry.
        receiver.OnShareCompleted("2");
        receiver.OnShareCompleted("ABORT");

        Assert.Equal(new[] { eCompletionResult.SUCCESS }, results);
    }

    /// <summary>
    /// The rows cover a share that waits on the desktop, one that aborts at once on the Android
    /// variant, and one whose picture needs three frames. In each the GUI block must be lifted
    /// once, whether the share succeeded or not.
    /// </summary>
    [Theory]
    [InlineData(eDeviceServiceVariant.DESKTOP, 0)]
    [InlineData(eDeviceServiceVariant.ANDROID, 0)]
    [InlineData(eDeviceServiceVariant.DESKTOP, 3)]
    public void CompletedShareThroughTheHubLiftsTheGuiBlockOnce(eDeviceServiceVariant zVariant, int zFramesUntilReady)
    {
        var previousProvider = GuiController.AppGuiStateProvider;
        var guiState = new GuiState();
        // The hub's clear request has to act on the GuiState made here, so the static provider is
        // swapped and put back in the finally block.
        GuiController.AppGuiStateProvider = () => guiState;
        try
        {
            // The worker is given to the hub before the hub becomes a component, so it is already
            // set when the hub starts its work in the scene.
            var hub = new EventProcessorSystem { socialShareWorker = worker };
            new SceneObject("Hub").AddComponent(hub);
            var clears = new List<string>();
            // Collects the identifiers as they are requested. The state alone could not show a
            // second clear, because the block is already gone by then.
            hub.OnRequestRegistered.RegisterListener(zR =>
            {
                if (zR is ClearGuiBlockingAsyncProcessRequest clear) clears.Add(clear.Identifier);
            });
            ((IWritableGuiState)guiState).RegisterBlockingAsyncProcess("UgcSocialShare");
            AddGenerator().FramesUntilReady = zFramesUntilReady;
            DeviceServiceVariants.Current = zVariant;

            worker.SharePassPlayResult(new Result(), Rect.Zero);
            // Three frames more than the generator needs, so 3 or 6 in these rows, leave time to
            // capture the picture and open the share.
            host.Step(zFramesUntilReady + 3);
            // The desktop shows the share for its few seconds first.
            if (zVariant == eDeviceServiceVariant.DESKTOP) host.Advance(SocialSharePluginDummy.DUMMY_WAIT_TIME + 0.1f);

            Assert.Equal(new[] { "UgcSocialShare" }, clears);
            Assert.False(guiState.HasBlockingAsyncProcesses);
            Assert.False(ZephParty.Debug.Tools.DebugSocialShareLockdown.IsAllowedToShareImages);
        }
        finally
        {
            GuiController.AppGuiStateProvider = previousProvider;
        }
    }

    [Fact]
    public void EditorSimulationShowsTheShareThenSucceedsAfterThreeSeconds()
    {
        var results = new List<eCompletionResult>();
        void Record(eCompletionResult zResult) => results.Add(zResult);
        // Listens to the static plugin event directly, because the dummy is called here without
        // the worker. The handler is removed in the finally block, as the event outlives the test.
        SocialSharePlugin.OnShareCompleted += Record;
        try
        {
            SocialSharePluginDummy.OpenShareDialogue(new byte[] { 1, 2, 3 }, "A caption");

            Assert.Equal("\u2605 On a device this would share:", ZephParty.Debug.DebugPluginScreenBlocker.Title);
            Assert.Equal("A caption", ZephParty.Debug.DebugPluginScreenBlocker.Caption);
            Assert.NotNull(ZephParty.Debug.DebugPluginScreenBlocker.Image);
            host.Advance(2.5f);
            Assert.Empty(results);
            host.Advance(1f);
            Assert.Equal(new[] { eCompletionResult.SUCCESS }, results);
        }
        finally
        {
            SocialSharePlugin.OnShareCompleted -= Record;
        }
    }

    /// <summary>
    /// Names must match in exact case, so "success" is UNKNOWN. Numbers count if they belong to a
    /// result: 2 and 1 do, while 5 and -1 must become UNKNOWN and not an enum value without a name.
    /// Empty and null text also give UNKNOWN and do not throw.
    /// </summary>
    [Theory]
    [InlineData("SUCCESS", eCompletionResult.SUCCESS)]
    [InlineData("ABORT", eCompletionResult.ABORT)]
    [InlineData("UNKNOWN", eCompletionResult.UNKNOWN)]
    [InlineData("2", eCompletionResult.SUCCESS)]
    [InlineData("1", eCompletionResult.ABORT)]
    [InlineData("5", eCompletionResult.UNKNOWN)]
    [InlineData("-1", eCompletionResult.UNKNOWN)]
    [InlineData("Shared", eCompletionResult.UNKNOWN)]
    [InlineData("success", eCompletionResult.UNKNOWN)]
    [InlineData("", eCompletionResult.UNKNOWN)]
    [InlineData(null, eCompletionResult.UNKNOWN)]
    public void AnswerTextNamesAResultByNameOrNumber(string? zAnswer, eCompletionResult zExpected)
        => Assert.Equal(zExpected, SocialSharePluginReceiver.ParseResult(zAnswer));
}
