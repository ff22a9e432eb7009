using System.Collections;
using ZephParty.Core.Infrastructure;
using ZephParty.Core.Localisation;
using ZephParty.Debug;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;
using ZephParty.Engine.Scenes;
using ZephParty.Engine.Timing;

namespace ZephParty.Shell.Devices;

/// <summary>The share simulation of an editor run: a debug blocker shows what would be shared, and after a wait
/// the share succeeds.</summary>
public static class SocialSharePluginDummy
{
    public const float DUMMY_WAIT_TIME = 3.0f;
    public const string STAND_IN_TITLE = "ShareStandInTitle";

    public static void OpenShareDialogue(byte[] zImageData, string zCaption)
        => ShowThenComplete(zImageData, zCaption, SocialSharePlugin.eCompletionResult.SUCCESS);

    /// <summary>Shows what would be shared for <see cref="DUMMY_WAIT_TIME"/>, then completes the share with the
    /// given result. A title given in place of the stand-in's own says what went wrong.</summary>
    public static void ShowThenComplete(byte[] zImageData, string zCaption, SocialSharePlugin.eCompletionResult zResult, string? zTitle = null)
    {
        var image = new Texture2D(10, 10, TextureFormat.ARGB32, false);
        image.LoadImage(zImageData);
        DebugPluginScreenBlocker.ShowUntilTime = (EngineWorld.Current?.Time.Time ?? 0f) + DUMMY_WAIT_TIME;
        DebugPluginScreenBlocker.Title = zTitle ?? DisplayTextConstants.DEBUG_PREFIX + (LocalisationManager.Instance?.GetLocalisedText(STAND_IN_TITLE) ?? "On a device this would share:");
        DebugPluginScreenBlocker.Image = image;
        DebugPluginScreenBlocker.Caption = zCaption;
        SurrogateBehaviour.Instance.StartRoutine(CompleteAfterWait(zResult));
    }

    public static void SetPopoverRect(Rect zRect) => DebugPluginScreenBlocker.PopoverRect = zRect;

    private static IEnumerator CompleteAfterWait(SocialSharePlugin.eCompletionResult zResult)
    {
        yield return new WaitForSeconds(DUMMY_WAIT_TIME);
        SocialSharePlugin.HandleShareCompleted(zResult);
    }
}
