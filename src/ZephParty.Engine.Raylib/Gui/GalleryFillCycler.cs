using ZephParty.Engine.Gui;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Raylib.Gui;

/// <summary>Gallery motion: runs a filled sprite's fill amount up and down.</summary>
public sealed class GalleryFillCycler : Component
{
    private float time;

    protected internal override void Update()
    {
        var s = GetComponent<BasicSprite>();
        if (s == null) return;
        time += SceneObject.World?.Time.DeltaTime ?? 0f;
        // Starts at 0.7 so a first-frame screenshot shows a partial fill.
        s.FillAmount = 0.5f + 0.5f * MathF.Sin(time * 1.5f + 0.4115f);
    }
}
