using ZephParty.Core.Util;
using ZephParty.Engine.Scenes;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The decorative layouts, put in a random order once; answer i takes the i-th.</summary>
public class TriviaAnswerConcealerLayoutContainer : Component
{
    public List<TriviaAnswerConcealDecorativeSpriteManager> layouts = new();

    private List<TriviaAnswerConcealDecorativeSpriteManager>? order;

    /// <summary>Any answer index picks one of the authored layouts.</summary>
    public TriviaAnswerConcealDecorativeSpriteManager? GetLayout(int zAnswerIndex)
    {
        if (order == null)
        {
            order = layouts.Where(zL => zL != null).ToList();
            ListUtil.Shuffle(order);
        }
        return order.Count == 0 ? null : order[TriviaAnswerScreenIndividualBombView.PositiveModulo(zAnswerIndex, order.Count)];
    }
}
