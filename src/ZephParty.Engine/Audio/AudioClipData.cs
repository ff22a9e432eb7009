namespace ZephParty.Engine.Audio;

/// <summary>A sound loaded by an audio backend. <see cref="Handle"/> is the backend's own record.</summary>
public sealed class AudioClipData
{
    public AudioClipData(string zName, float zLength, int zChannels, int zSampleRate, object? zHandle)
    {
        Name = zName;
        Length = zLength;
        Channels = zChannels;
        SampleRate = zSampleRate;
        Handle = zHandle;
    }

    public string Name { get; }
    /// <summary>Seconds.</summary>
    public float Length { get; }
    public int Channels { get; }
    public int SampleRate { get; }
    public object? Handle { get; }

    public override string ToString() => Name;
}
