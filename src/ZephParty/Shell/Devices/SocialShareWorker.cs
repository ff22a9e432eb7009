using System.Collections;
using ZephParty.Core.Hub;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.PassPlay;

namespace ZephParty.Shell.Devices;

/// <summary>
/// Runs a share: builds the content, opens the share sheet and reports its end once on <see cref="SocialShareEvent"/>,
/// where the hub listens. It listens to the share service only between opening the sheet and its answer.
/// </summary>
public class SocialShareWorker : Component
{
    private readonly WrappedEvent<SocialShareEventArgs> socialShareEvent = new();

    public IListenableEvent<SocialShareEventArgs> SocialShareEvent => socialShareEvent;

    /// <summary>Starts sharing a pass-and-play result. The popover rectangle is for an iPhone and is not used.</summary>
    public void SharePassPlayResult(IShareablePassPlayResult zResult, Rect zPopoverRect)
        => StartRoutine(SharePassPlayResultRoutine(zResult));

    /// <summary>Opens the share sheet for ready content.</summary>
    public void OpenShareDialogue(SocialShareContent zContentToShare)
    {
        SocialSharePlugin.OnShareCompleted -= HandleShareCompleted;
        SocialSharePlugin.OnShareCompleted += HandleShareCompleted;
        SocialSharePlugin.OpenShareDialogue(zContentToShare.Image, zContentToShare.CaptionText, zContentToShare.EmailSubject);
    }

    private IEnumerator SharePassPlayResultRoutine(IShareablePassPlayResult zResult)
    {
        var content = new List<SocialShareContent>();
        yield return SocialShareHelper.BuildShareContentForPassPlayResultAsync(zResult, content);
        if (content.Count == 0)
        {
            Complete(SocialSharePlugin.eCompletionResult.ABORT);
            yield break;
        }
        OpenShareDialogue(content[0]);
    }

    private void HandleShareCompleted(SocialSharePlugin.eCompletionResult zResult) => Complete(zResult);

    private void Complete(SocialSharePlugin.eCompletionResult zResult)
    {
        SocialSharePlugin.OnShareCompleted -= HandleShareCompleted;
        socialShareEvent.Trigger(new SocialShareCompletedEventArgs(zResult));
    }

    protected override void OnDestroy() => SocialSharePlugin.OnShareCompleted -= HandleShareCompleted;
}
