namespace ZephParty.Engine.Media;

/// <summary>Base of every texture: size, name, sampling settings and a version the renderer compares to know
/// when to upload again.</summary>
public abstract class Texture
{
    private static int nextId = 1;

    protected Texture(int zWidth, int zHeight)
    {
        Width = Math.Max(0, zWidth);
        Height = Math.Max(0, zHeight);
        InstanceId = Interlocked.Increment(ref nextId);
    }

    /// <summary>Raised once when a texture is destroyed, so a backend can free what it holds for it.</summary>
    public static event Action<Texture>? Destroyed;

    /// <summary>Raised when a backend may free what it holds for a texture that stays usable: the next draw uploads
    /// it again.</summary>
    public static event Action<Texture>? BackendCopyReleased;

    public int InstanceId { get; }
    public string Name { get; set; } = "";
    public int Width { get; protected set; }
    public int Height { get; protected set; }
    public TextureWrapMode WrapMode { get; set; } = TextureWrapMode.Repeat;
    public FilterMode FilterMode { get; set; } = FilterMode.Bilinear;
    public bool IsDestroyed { get; private set; }

    /// <summary>Bumped whenever the pixels a backend should show have changed (an apply, a resize, a load).</summary>
    public int Version { get; protected set; } = 1;

    public void Destroy()
    {
        if (IsDestroyed) return;
        IsDestroyed = true;
        OnDestroyed();
        Destroyed?.Invoke(this);
    }

    protected virtual void OnDestroyed() { }

    /// <summary>Lets the backends free their copy of the texture until it is drawn again.</summary>
    public void ReleaseBackendCopy()
    {
        if (!IsDestroyed) BackendCopyReleased?.Invoke(this);
    }

    public override string ToString() => $"{GetType().Name} '{Name}' {Width}x{Height}";
}
