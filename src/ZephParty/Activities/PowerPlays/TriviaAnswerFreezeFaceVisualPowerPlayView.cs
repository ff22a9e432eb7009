using System.Numerics;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The face of the player who sent the top layer of ice, frozen into it at a random size, turn and place
/// that stays inside the boundary.</summary>
public class TriviaAnswerFreezeFaceVisualPowerPlayView : Component
{
    public const int X_AXIS_INDEX = 0;
    public const int Y_AXIS_INDEX = 1;

    public TextureWidget? faceTexture;
    public Widget? buttonWidget;
    public Widget? boundaryBox;
    public float maxFaceHeightProp = 0.7f;
    public float minFaceHeightProp = 0.5f;
    public float minRotation;
    public float maxRotation = 360f;

    private int currentLayer = -1;
    private bool faceAwaited;

    public int CurrentLayer => currentLayer;

    protected override void Awake()
    {
        base.Awake();
        PowerPlaySenderFace.Show(faceTexture, null);
    }

    public void RefreshLayerFaceTexture(int zLayer, IReadOnlyList<string> zPortraitIds)
    {
        bool hasFace = zLayer >= 0 && zLayer < zPortraitIds.Count;
        if (zLayer == currentLayer)
        {
            // A portrait that had not arrived when the layer came up is frozen in as soon as it does.
            if (faceAwaited && hasFace) faceAwaited = PowerPlaySenderFace.Show(faceTexture, zPortraitIds[zLayer]);
            return;
        }
        faceAwaited = PowerPlaySenderFace.Show(faceTexture, hasFace ? zPortraitIds[zLayer] : null);
        if (hasFace) PlaceFace();
        currentLayer = zLayer;
    }

    private void PlaceFace()
    {
        if (faceTexture == null || boundaryBox == null) return;
        float boundaryH = boundaryBox.Height, boundaryW = boundaryBox.Width;
        float faceH = Math.Max(1, faceTexture.Height);
        float s = EngineRandom.Range(minFaceHeightProp, maxFaceHeightProp) * boundaryH / faceH;
        var t = faceTexture.Transform;
        t.LocalScale = new Vector3(s, s, s);
        float angle = EngineRandom.Range(minRotation, maxRotation);
        t.LocalEulerAngles = new Vector3(0f, 0f, angle);
        // A face whose turned box is larger than the boundary could not be fitted into it: it is made just small
        // enough to fit.
        float rad = angle * MathF.PI / 180f, cos = MathF.Abs(MathF.Cos(rad)), sin = MathF.Abs(MathF.Sin(rad));
        float fw = Math.Max(1, faceTexture.Width), turnedW = (fw * cos + faceH * sin) * s, turnedH = (fw * sin + faceH * cos) * s;
        float fit = Math.Min(1f, Math.Min(boundaryW / turnedW, boundaryH / turnedH));
        if (fit < 1f)
        {
            s *= fit;
            t.LocalScale = new Vector3(s, s, s);
        }
        int halfW = (int)(boundaryW / 2f), halfH = (int)(boundaryH / 2f);
        var centre = boundaryBox.Transform.LocalPosition;
        var position = new Vector3(centre.X + EngineRandom.Range(-halfW, halfW), centre.Y + EngineRandom.Range(-halfH, halfH), 0f);
        t.LocalPosition = position;
        // Fit: the turned face's corners must lie inside the boundary.
        var rotation = t.LocalRotation;
        float hw = faceTexture.Width * s / 2f, hh = faceTexture.Height * s / 2f;
        Vector2 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var corner in new[] { new Vector3(-hw, -hh, 0f), new Vector3(hw, -hh, 0f), new Vector3(hw, hh, 0f), new Vector3(-hw, hh, 0f) })
        {
            var p = Vector3.Transform(corner, rotation) + position;
            min = Vector2.Min(min, new Vector2(p.X, p.Y));
            max = Vector2.Max(max, new Vector2(p.X, p.Y));
        }
        float boxMinX = centre.X - boundaryW / 2f, boxMaxX = centre.X + boundaryW / 2f, boxMinY = centre.Y - boundaryH / 2f, boxMaxY = centre.Y + boundaryH / 2f;
        if (min.X < boxMinX) position.X += boxMinX - min.X;
        else if (max.X > boxMaxX) position.X -= max.X - boxMaxX;
        if (min.Y < boxMinY) position.Y += boxMinY - min.Y;
        else if (max.Y > boxMaxY) position.Y -= max.Y - boxMaxY;
        t.LocalPosition = position;
    }
}
