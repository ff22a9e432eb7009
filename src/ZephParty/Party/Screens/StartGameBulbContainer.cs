using System.Numerics;
using ZephParty.Engine.Scenes;

namespace ZephParty.Party.Screens;

/// <summary>The ring of bulbs round the start button: built from a hidden template, the first at the top and the
/// others clockwise; bulb i is lit while i &lt; numBulbs × fill, or all of them when forced.</summary>
public class StartGameBulbContainer : Component
{
    public const float ANGLE_OFFSET = 90f;
    public const float FULL_ANGLE = 360f;

    public int numBulbs = 12;
    public float radius = 500f;
    public StartGameBulbView? template;

    private readonly List<StartGameBulbView> bulbs = new();

    public IReadOnlyList<StartGameBulbView> Bulbs => bulbs;

    public float AngleBetween => numBulbs <= 0 ? 0f : FULL_ANGLE / numBulbs;

    public static bool IsBulbLit(int zIndex, int zNumBulbs, float zFill, bool zForceOn) => zForceOn || zIndex < zNumBulbs * zFill;

    /// <summary>Where bulb i stands from the ring's centre.</summary>
    public static Vector2 BulbPosition(int zIndex, int zNumBulbs, float zRadius)
    {
        float degrees = zIndex * (-FULL_ANGLE / zNumBulbs) + ANGLE_OFFSET;
        float radians = degrees * MathF.PI / 180f;
        return new Vector2(zRadius * MathF.Cos(radians), zRadius * MathF.Sin(radians));
    }

    public void Refresh(float zFill, bool zForceOn)
    {
        EnsureBulbsBuilt();
        for (int i = 0; i < bulbs.Count; i++) bulbs[i].SetLit(IsBulbLit(i, bulbs.Count, zFill, zForceOn));
        LayOut();
    }

    private void EnsureBulbsBuilt()
    {
        if (template == null || bulbs.Count == Math.Max(numBulbs, 0)) return;
        template.SceneObject.SetActive(false);
        while (bulbs.Count < numBulbs)
        {
            var clone = template.SceneObject.Clone(SceneObject, "Bulb" + bulbs.Count);
            clone.SetActive(true);
            var bulb = clone.GetComponent<StartGameBulbView>();
            if (bulb == null) return;
            bulbs.Add(bulb);
        }
        while (bulbs.Count > numBulbs)
        {
            bulbs[^1].SceneObject.Destroy();
            bulbs.RemoveAt(bulbs.Count - 1);
        }
    }

    private void LayOut()
    {
        for (int i = 0; i < bulbs.Count; i++)
        {
            var p = BulbPosition(i, bulbs.Count, radius);
            bulbs[i].Transform.LocalPosition = new Vector3(p.X, p.Y, 0f);
        }
    }
}
