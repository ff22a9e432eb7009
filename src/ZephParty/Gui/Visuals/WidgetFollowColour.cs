using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Gui.Visuals;

/// <summary>Copies one sprite's colour onto another, every frame or when its owner refreshes it.</summary>
public class WidgetFollowColour : Component
{
    public Widget? spriteToFollow;
    public Widget? thisSprite;
    public bool isUpdatedIndependently;

    protected override void Update()
    {
        if (isUpdatedIndependently) Follow();
    }

    public void RefreshView() => Follow();

    public void Follow()
    {
        if (spriteToFollow == null || thisSprite == null) return;
        if (thisSprite.Color != spriteToFollow.Color) thisSprite.Color = spriteToFollow.Color;
    }
}
