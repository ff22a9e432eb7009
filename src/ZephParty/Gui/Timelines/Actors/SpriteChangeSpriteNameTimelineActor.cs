using ZephParty.Engine.Gui;

namespace ZephParty.Gui.Timelines.Actors;

/// <summary>Shows a named sprite from the moment its timeline is initialised.</summary>
public class SpriteChangeSpriteNameTimelineActor : TimelineActor
{
    public Sprite? sprite;
    public string? spriteName;

    public override void HandleTimelineProportionChange(float zProp)
    {
        if (sprite != null && sprite.SpriteName != spriteName) sprite.SpriteName = spriteName;
    }

    public override bool IsTargetNull() => sprite is not { IsAlive: true };
}
