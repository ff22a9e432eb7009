/*
 * Keeps a reusable point: the constructor sets its index, then Detected and Clear overwrite
 * position and flag in place, without a lock.
 */
using System.Numerics;

namespace ZephParty.Camera.FaceTracking;

/// <summary>One landmark point in centred feed coordinates.</summary>
public class FaceLandmark
{
    protected float x;
    protected float y;
    protected bool detected;
    protected int index = -1;

    public FaceLandmark(int zIndex) => index = zIndex;

    public float X => x;
    public float Y => y;
    public bool Exists => detected;
    public virtual int Index => index;
    public eLandmark Landmark => (eLandmark)index;

    public void Clear()
    {
        detected = false;
        x = 0f;
        y = 0f;
    }

    public void Detected(float zX, float zY)
    {
        x = zX;
        y = zY;
        detected = true;
    }

    /// <summary>
    /// Gives (0, 0) after Clear, which is also a valid centre position; Exists tells the two apart.
    /// </summary>
    public Vector2 GetPos() => new(x, y);
}
