/*
 * Holds the tracks that AnimationPlayer applies in list order until its time reaches the length.
 */
namespace ZephParty.Engine.Animation;

/// <summary>A named, fixed-length set of tracks.</summary>
[Serializable]
public sealed class AnimationClip
{
    public string name = "";
    /// <summary>
    /// In seconds; adding a track does not extend it.
    /// </summary>
    public float length = 1f;
    public List<AnimationTrack> tracks = new();

    public AnimationClip()
    {
    }

    public AnimationClip(string zName, float zLength)
    {
        name = zName;
        length = zLength;
    }

    public AnimationClip AddTrack(AnimationTrack zTrack)
    {
        // If two tracks drive the same property, the later one wins.
        tracks.Add(zTrack);
        return this;
    }
}
