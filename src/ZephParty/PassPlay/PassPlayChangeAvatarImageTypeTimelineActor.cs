/*
 * Switches an avatar picture to the configured image type when the timeline reports a proportion
 * outside initialisation; a picture already of that type is left alone.
 */
using ZephParty.Gui.Timelines.Actors;
using ZephParty.Gui.Visuals;
using ZephParty.Party;

namespace ZephParty.PassPlay;

/// <summary>Turns a character picture into its winner's or loser's look.</summary>
public class PassPlayChangeAvatarImageTypeTimelineActor : TimelineActor
{
    public AvatarImageDisplay? avatarImage;
    public eAvatarImageType imageType = eAvatarImageType.WINNER;
    private bool initialising;

    public override void Initialise()
    {
        // While this is set, a proportion change raised inside base.Initialise does not touch the
        // picture.
        initialising = true;
        base.Initialise();
        initialising = false;
    }

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (initialising || avatarImage == null || avatarImage.imageType == imageType) return;
        avatarImage.SetImageType(imageType);
    }

    public override bool IsTargetNull() => avatarImage is not { IsAlive: true };
}
