/*
 * Checks how Material stores typed properties under string names and when its Version moves.
 * Version is the signal for a change, so the tests compare it before and after each set: an equal
 * value of the same kind must leave it alone, anything else must raise it. The other tests cover
 * reading across kinds, copying, and setting without allocation.
 */
using System.Numerics;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Engine.Tests.Media;

public class MaterialTests
{
    [Fact]
    public void SettingAPropertyToTheValueItHasIsNoChangeAndAnyOtherValueIs()
    {
        var texture = new Texture2D(2, 2);
        var m = new Material();
        // One setter per kind, each under its own name, so that the first call adds a property and
        // the second repeats it.
        var sets = new Action<Material>[]
        {
            zX => zX.SetFloat("f", 0.5f), zX => zX.SetInt("i", 3), zX => zX.SetColor("c", new Color(0.1f, 0.2f, 0.3f, 1f)),
            zX => zX.SetVector("v", new Vector4(1, 2, 3, 4)), zX => zX.SetTexture("t", texture),
        };
        foreach (var set in sets)
        {
            int before = m.Version;
            set(m);
            Assert.NotEqual(before, m.Version);
            before = m.Version;
            set(m);
            Assert.Equal(before, m.Version);
        }
        // The same number as another kind is a change.
        int version = m.Version;
        // The name "f" holds the float 0.5 here. The int replaces it and the float then replaces
        // the int, so the version rises twice although the second number equals the first.
        m.SetInt("f", 0);
        m.SetFloat("f", 0f);
        Assert.Equal(version + 2, m.Version);
        Assert.False(m.HasInt("f"));
    }

    [Fact]
    public void EachPropertyReadsBackAsSetAndOtherKindsReadAsNothing()
    {
        var texture = new Texture2D(2, 2);
        var m = new Material();
        m.SetFloat("f", 2.75f);
        m.SetInt("i", 7);
        m.SetColor("c", new Color(0.1f, 0.2f, 0.3f, 0.4f));
        m.SetVector("v", new Vector4(1, 2, 3, 4));
        m.SetTexture("t", texture);

        Assert.Equal(2.75f, m.GetFloat("f"));
        // Floats and ints convert to each other on reading, and the fraction is dropped: 2.75
        // reads as 2. HasInt still reports the stored kind.
        Assert.Equal(2, m.GetInt("f"));
        Assert.Equal(7, m.GetInt("i"));
        Assert.Equal(7f, m.GetFloat("i"));
        Assert.True(m.HasInt("i"));
        Assert.False(m.HasInt("f"));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.4f), m.GetColor("c"));
        Assert.Equal(new Vector4(1, 2, 3, 4), m.GetVector("v"));
        Assert.Same(texture, m.GetTexture("t"));
        // A property of another kind, or none at all, reads as the empty value.
        Assert.Equal(Color.Clear, m.GetColor("v"));
        Assert.Equal(Vector4.Zero, m.GetVector("c"));
        Assert.Null(m.GetTexture("f"));
        Assert.Equal(0f, m.GetFloat("t"));
        Assert.Equal(0, m.GetInt("missing"));

        var copy = new Material(m);
        Assert.Equal(2.75f, copy.GetFloat("f"));
        Assert.Same(texture, copy.GetTexture("t"));
        // Setting null removes the property. The copy keeps its own table, so it still has the
        // texture.
        m.SetTexture("t", null);
        Assert.False(m.HasProperty("t"));
        Assert.True(copy.HasProperty("t"));
    }

    [Fact]
    public void AnimatingAPropertyEveryFrameAllocatesNothingAndStillCountsAsAChange()
    {
        var m = new Material();
        // The names exist before the measurement, so adding entries is not counted. The starting
        // values also differ from those of the first pass, otherwise that pass would not raise the
        // version.
        m.SetFloat("_Offset", -1f);
        m.SetColor("_ColorA", Color.White);
        m.SetVector("_Uv", Vector4.One);
        int version = m.Version;
        Assert.Equal(0, AllocationProbe.BytesOnThisThread(() =>
        {
            for (int i = 0; i < 1000; i++)
            {
                m.SetFloat("_Offset", i * 0.01f);
                m.SetColor("_ColorA", new Color(i / 1000f, 0f, 0f, 1f));
                m.SetVector("_Uv", new Vector4(i, 0, 0, 1));
            }
        }));
        // Three setters in 1000 passes, each with a new value, give 3000 changes.
        Assert.Equal(version + 3000, m.Version);
        Assert.Equal(9.99f, m.GetFloat("_Offset"), 3);
    }
}
