using ZephParty.Core.Infrastructure;
using ZephParty.Core.Logging;
using ZephParty.Core.Textures;
using ZephParty.Core.Util;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Media;

namespace ZephParty.Harness;

/// <summary>The stored pictures an automatic profile may use as its portrait.</summary>
public class SkipProfileSelfiesHolder : SingletonBehaviour<SkipProfileSelfiesHolder>
{
    public List<Texture2D> selfies = new();

    /// <summary>A copy of the picture at the index, wrapped into the list; null (logged) when there is no holder or
    /// it holds no picture.</summary>
    public static Texture2D? GetSelfie(int zIndex)
    {
        var list = Instance?.selfies;
        if (list == null || list.Count == 0)
        {
            Dbg.LogWarning("SkipProfileSelfiesHolder: no stored selfies; a made-up portrait is used");
            return null;
        }
        return list[ListUtil.WrapIndex(zIndex, list.Count)].Clone();
    }

    public static Texture2D? GetRandomSelfie()
    {
        int count = Instance?.selfies.Count ?? 0;
        return GetSelfie(count == 0 ? 0 : EngineRandom.Range(0, count));
    }
}
