namespace ZephParty.Link.Transport;

/// <summary>
/// A message announcing image bytes: its text is queued under the image's kind, as the bytes are, so that
/// cancelling the unstarted sends of that kind cancels the announcement with them.
/// </summary>
public interface IImageAnnouncement
{
    eContentImageType ContentImageType { get; }
}
