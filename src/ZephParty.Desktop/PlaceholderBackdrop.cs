using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Desktop;

/// <summary>Slowly shifts the screen background's hue, so a window shows that the frame loop runs. Stands in
/// until the app's own views draw.</summary>
public sealed class PlaceholderBackdrop : Component
{
    public float HueSpeed = 0.02f;
    private ScreenBackground? m_background;
    private float m_hue = 0.62f;

    protected override void Awake() => m_background = GetComponent<ScreenBackground>();

    protected override void Update()
    {
        if (m_background == null || World == null) return;
        m_hue = (m_hue + HueSpeed * World.Time.DeltaTime) % 1f;
        m_background.Top = Color.HSVToRGB(m_hue, 0.55f, 0.45f);
        m_background.Bottom = Color.HSVToRGB((m_hue + 0.08f) % 1f, 0.7f, 0.18f);
    }
}
