/*
 * Keeps a list of bomb views in step with the bomb effect state. RefreshView takes the time from
 * the trivia activity, lets ManageBombs add or remove views, then refreshes the bombs with one
 * shared time, area and frame length. New bombs are clones of the template, with a start position
 * and a direction drawn separately from the authored lists. A bomb's activation goes through
 * forward to RaisePowerPlayEvent. RefreshViewWithScreenState needs no effect state and just
 * carries explosions on.
 */
using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Infrastructure;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;

namespace ZephParty.Activities.PowerPlays;

/// <summary>The bombs over the answering area: one bomb per bomb of the effect state, made as they are needed and
/// removed once their explosion has faded.</summary>
public class TriviaAnswerScreenBombPowerPlayView : TriviaAnswerScreenGlobalPowerPlayView
{
    [Serializable]
    public class BombStartingValue
    {
        public bool used;

        public bool Used => used;

        public void SetUsed(bool zUsed) => used = zUsed;
    }

    /// <summary>A start in units of half the bomb area's width and height from its middle.</summary>
    [Serializable]
    public class BombStartingPosition : BombStartingValue
    {
        public Vector2 startingPos;
    }

    /// <summary>Degrees from +x towards +y.</summary>
    [Serializable]
    public class BombStartingDirection : BombStartingValue
    {
        public float startingDir;
    }

    private readonly Action<TriviaAnswerScreenPowerPlayBombActivatedEvent> forward;

    public TriviaAnswerScreenIndividualBombView? template;
    public Widget? bombMovementBoundary;
    public List<BombStartingPosition> startingPositions = new();
    public List<BombStartingDirection> startingDirections = new();

    private readonly List<TriviaAnswerScreenIndividualBombView> bombs = new();

    public TriviaAnswerScreenBombPowerPlayView() => forward = RaisePowerPlayEvent;

    public override eLayeredPowerPlay PowerPlayType => eLayeredPowerPlay.BOMB;

    public IReadOnlyList<TriviaAnswerScreenIndividualBombView> Bombs => bombs;

    protected override void Awake()
    {
        base.Awake();
        // The template serves as a pattern for clones and must not show as a bomb itself.
        template?.SceneObject.SetActive(false);
    }

    /// <summary>The rectangle the bombs bounce in: the boundary widget's size around its local position.</summary>
    public Rect BombArea
    {
        get
        {
            if (bombMovementBoundary == null) return Rect.Zero;
            var p = bombMovementBoundary.Transform.LocalPosition;
            float w = bombMovementBoundary.Width, h = bombMovementBoundary.Height;
            // The local position is the middle, so half the size is taken off to reach the minimum
            // corner: 800 by 600 around (0, 50) starts at (-400, -250).
            return new Rect(p.X - w / 2f, p.Y - h / 2f, w, h);
        }
    }

    public void RefreshView(TriviaBombActiveAbilitiesState zBombs, bool zInteractive)
    {
        var activity = TriviaActivityLookup.Activity;
        // Without an activity there is no time to judge the bombs by, so they stay as they are.
        if (activity == null) return;
        float time = activity.ElapsedTime;
        ManageBombs(zBombs, time);
        var area = BombArea;
        float dt = World?.Time.DeltaTime ?? 0f;
        for (int i = 0; i < bombs.Count; i++) bombs[i].RefreshView(zBombs, time, area, zInteractive, dt);
    }

    public void RefreshViewWithScreenState()
    {
        for (int i = 0; i < bombs.Count; i++) bombs[i].RefreshExplosionOnly();
    }

    private void ManageBombs(TriviaBombActiveAbilitiesState zBombs, float zTime)
    {
        // With three bombs wanted and one held, need is 2 and the new ones get indices 1 and 2. A
        // negative need allows removal but does not force it.
        int need = zBombs.GetNumRefreshableBombs(zTime) - bombs.Count;
        if (need > 0)
        {
            int before = bombs.Count;
            for (int k = 0; k < need; k++) MakeBomb(before + k, zBombs);
        }
        else if (need < 0)
        {
            // Runs backwards because RemoveAt shifts the later entries down, which would make a
            // forward loop skip one.
            for (int i = bombs.Count - 1; i >= 0; i--)
            {
                var bomb = bombs[i];
                // Both must hold: the state counts the bomb as exploded and its effect has
                // finished turning off. A bomb that fails stays listed and is tested again on a
                // later refresh, so a fading explosion is not cut short.
                if (!zBombs.HasBombExploded(bomb.Index, zTime) || !bomb.HasTurnOffFinished) continue;
                bomb.BombActivated.RemoveListener(forward);
                bombs.RemoveAt(i);
                if (bomb.IsAlive) bomb.SceneObject.Destroy();
            }
        }
    }

    private void MakeBomb(int zIndex, TriviaBombActiveAbilitiesState zBombs)
    {
        if (template == null) return;
        var bomb = template.SceneObject.InstantiateClone<TriviaAnswerScreenIndividualBombView>(SceneObject);
        if (bomb == null) return;
        bombs.Add(bomb);
        var area = BombArea;
        var start = ChooseStartingValue(startingPositions)?.startingPos ?? Vector2.Zero;
        float boundaryY = bombMovementBoundary?.Transform.LocalPosition.Y ?? 0f;
        var position = new Vector3(start.X * area.Width * 0.5f, start.Y * area.Height * 0.5f - boundaryY, 0f);
        float degrees = ChooseStartingValue(startingDirections)?.startingDir ?? 0f;
        // Cosine and sine give a direction of length 1, so the angle does not affect the speed: 0
        // degrees is (1, 0), 90 degrees is (0, 1).
        float radians = degrees * MathF.PI / 180f;
        bomb.Initialise(zIndex, position, new Vector2(MathF.Cos(radians), MathF.Sin(radians)), area, zBombs.GetAttackerIndex(zIndex));
        bomb.BombActivated.RegisterListener(forward);
        // Switched on last, when the bomb already has its index, place, direction and listener.
        bomb.SceneObject.SetActive(true);
    }

    /// <summary>Each value once, drawn at random but the list's last untaken value only when it is the only one left;
    /// once all are taken, any but the last at random.</summary>
    public static T? ChooseStartingValue<T>(List<T> zValues) where T : BombStartingValue
    {
        if (zValues.Count == 0) return null;
        var candidates = new List<T>(zValues.Count);
        foreach (var v in zValues)
            if (!v.Used) candidates.Add(v);
        // A list of one is indexed directly, because the random range would be empty (0 to 0).
        // Reused values are already marked, so nothing is set here.
        if (candidates.Count == 0) return zValues[zValues.Count == 1 ? 0 : EngineRandom.Range(0, zValues.Count - 1)];
        var chosen = candidates[candidates.Count == 1 ? 0 : EngineRandom.Range(0, candidates.Count - 1)];
        // The mark sits on the list's own object and nothing in this class clears it, so a start
        // stays taken after its bomb has gone.
        chosen.SetUsed(true);
        return chosen;
    }
}
