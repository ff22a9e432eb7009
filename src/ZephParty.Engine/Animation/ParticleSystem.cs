using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Engine.Animation;

/// <summary>A small CPU particle emitter: a steady rate and bursts, straight-line motion under gravity, fixed
/// lifetimes. Particles live in a fixed array, so emitting and simulating allocate nothing.</summary>
public sealed class ParticleSystem : Component
{
    public int maxParticles = 100;
    public float emissionRate = 10f;
    public float startLifetime = 1f;
    public float startSpeed = 100f;
    public float startSize = 10f;
    public float spreadDegrees = 360f;
    public Color startColor = Color.White;
    public Vector3 gravity = Vector3.Zero;
    /// <summary>Emission stops after this many seconds of playing; 0 or less emits until stopped.</summary>
    public float duration;
    public bool playOnAwake;
    public int seed = 1;

    [NonSerialized] private Particle[]? particles;
    private int count;
    private bool isPlaying;
    private bool isEmitting;
    private float emitDebt;
    private float playTime;
    [NonSerialized] private Random? random;

    public int ParticleCount => count;

    public bool IsPlaying => isPlaying;

    public bool IsEmitting => isEmitting;

    /// <summary>Whether anything still shows or is to come.</summary>
    public bool IsShowingOrEmitting => isEmitting || count > 0;

    public ReadOnlySpan<Particle> Particles => particles == null ? ReadOnlySpan<Particle>.Empty : particles.AsSpan(0, count);

    protected internal override void Start()
    {
        if (playOnAwake) Play();
    }

    public void Play()
    {
        isPlaying = true;
        isEmitting = true;
        playTime = 0f;
    }

    /// <summary>Holds the effect where it is: frames no longer advance it, only <see cref="Simulate"/> does.</summary>
    public void Pause() => isPlaying = false;

    /// <summary>Stops emitting; live particles run out their lifetime unless cleared too.</summary>
    public void Stop(bool zClear = false)
    {
        isEmitting = false;
        if (zClear) Clear();
        if (count == 0) isPlaying = false;
    }

    public void Clear()
    {
        count = 0;
        emitDebt = 0f;
    }

    /// <summary>Copies the live particles into a buffer (as many as fit); returns how many were copied.</summary>
    public int GetParticles(Particle[] zBuffer)
    {
        int n = Math.Min(count, zBuffer.Length);
        if (particles != null) Array.Copy(particles, zBuffer, n);
        return n;
    }

    /// <summary>Replaces the live particles with the first <paramref name="zCount"/> of a buffer.</summary>
    public void SetParticles(Particle[] zBuffer, int zCount)
    {
        EnsureBuffer();
        int n = Math.Min(Math.Min(zCount, zBuffer.Length), particles!.Length);
        Array.Copy(zBuffer, particles, n);
        count = n;
    }

    public void Emit(int zCount)
    {
        EnsureBuffer();
        for (int i = 0; i < zCount && count < particles!.Length; i++) particles[count++] = NewParticle();
    }

    /// <summary>Advances by a time step as a frame would.</summary>
    public void Simulate(float zDt)
    {
        if (zDt <= 0f) return;
        if (isEmitting)
        {
            playTime += zDt;
            emitDebt += emissionRate * zDt;
            int n = (int)emitDebt;
            emitDebt -= n;
            if (n > 0) Emit(n);
            if (duration > 0f && playTime >= duration) isEmitting = false;
        }
        if (particles != null)
        {
            int w = 0;
            for (int i = 0; i < count; i++)
            {
                var p = particles[i];
                p.age += zDt;
                if (p.age >= p.lifetime) continue;
                p.velocity += gravity * zDt;
                p.position += p.velocity * zDt;
                particles[w++] = p;
            }
            count = w;
        }
        if (!isEmitting && count == 0) isPlaying = false;
    }

    protected internal override void Update()
    {
        if (isPlaying) Simulate(SceneObject.World?.Time.DeltaTime ?? 0f);
    }

    private void EnsureBuffer()
    {
        int size = Math.Max(0, maxParticles);
        if (particles == null || particles.Length != size)
        {
            var fresh = new Particle[size];
            if (particles != null) Array.Copy(particles, fresh, Math.Min(count, size));
            count = Math.Min(count, size);
            particles = fresh;
        }
    }

    private Particle NewParticle()
    {
        random ??= new Random(seed);
        float angle = (float)(random.NextDouble() - 0.5) * spreadDegrees * MathF.PI / 180f + MathF.PI / 2f;
        return new Particle
        {
            position = Vector3.Zero,
            velocity = new Vector3(MathF.Cos(angle), MathF.Sin(angle), 0f) * startSpeed,
            lifetime = startLifetime,
            size = startSize,
            color = startColor,
        };
    }
}
