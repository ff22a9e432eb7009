namespace ZephParty.Camera;

/// <summary>A camera's wanted picture size.</summary>
public class WebCamConfig
{
    public int width = 512;
    public int height = 512;
}
