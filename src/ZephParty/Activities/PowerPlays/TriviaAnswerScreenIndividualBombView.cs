using System.Numerics;
using ZephParty.Activities.Trivia;
using ZephParty.Core.Util;
using ZephParty.Engine.Gui;
using ZephParty.Engine.Mathx;
using ZephParty.Engine.Scenes;
using ZephParty.Gui.Layout;

namespace ZephParty.Activities.PowerPlays;

/// <summary>One bomb: it drifts in a straight line and bounces off the edges of the bomb area until it is touched,
/// then stands still and explodes with the face of the player who sent it.</summary>
public class TriviaAnswerScreenIndividualBombView : Component
{
    private readonly WrappedEvent<TriviaAnswerScreenPowerPlayBombActivatedEvent> bombActivated = new();
    private readonly Action onButtonActivated;

    public TriviaAnswerScreenBombButton? bombButton;
    public Widget? bombVisual;
    public BoxCollider? bombCollider;
    public TriviaAnswerScreenBombAnimationView? animationView;
    public TextureWidget? explosionFace;
    public TriviaAnswerBombEffectTimelineControllerManager? explosionEffect;
    public ObjectFollower? explosionContainer;

    public float movementSpeed;
    public int bombDepthOffset = 2;
    /// <summary>Look: one colour per attacker of the bomb power play.</summary>
    public List<Color> iconColours = new();
    public Sprite? bombIcon;
    /// <summary>Look: the badge's size and offset as shares of the bomb's size.</summary>
    public float iconSizeShare = 0.3f;
    public Vector2 iconOffsetShare = new(-0.04f, -0.07f);

    private Vector2 bombDirection = Vector2.UnitX;
    private int originalBombWidth, originalBombHeight;
    private int index = -1;
    private string attackerImageId = "";
    private bool buttonInteractive = true;

    public TriviaAnswerScreenIndividualBombView() => onButtonActivated = Activate;

    public IListenableEvent<TriviaAnswerScreenPowerPlayBombActivatedEvent> BombActivated => bombActivated;

    public int Index => index;

    public Vector2 BombDirection => bombDirection;

    public Vector2 Position => bombVisual != null ? new Vector2(bombVisual.Transform.LocalPosition.X, bombVisual.Transform.LocalPosition.Y) : Vector2.Zero;

    public string AttackerImageId => attackerImageId;

    public bool IsButtonInteractive => buttonInteractive;

    public bool HasTurnOffFinished => explosionEffect == null || explosionEffect.HasTurnOffFinished;

    protected override void Awake()
    {
        base.Awake();
        PowerPlaySenderFace.Show(explosionFace, null);
        bombButton?.OnBombActivated.RegisterListener(onButtonActivated);
    }

    protected override void OnDestroy()
    {
        bombButton?.OnBombActivated.RemoveListener(onButtonActivated);
        base.OnDestroy();
    }

    public void Initialise(int zIndex, Vector3 zStartingPosition, Vector2 zDirection, Rect zBombArea, int zAttackerIndex)
    {
        index = zIndex;
        if (bombVisual != null)
        {
            bombVisual.Depth += zIndex * bombDepthOffset;
            if (bombIcon != null) bombIcon.Depth += zIndex * bombDepthOffset;
            originalBombWidth = bombVisual.Width;
            originalBombHeight = bombVisual.Height;
        }
        ApplySize();
        Place(zStartingPosition, zDirection, zBombArea);
        animationView?.StartAnimation();
        if (bombIcon != null && iconColours.Count > 0) bombIcon.Color = iconColours[PositiveModulo(zAttackerIndex, iconColours.Count)];
    }

    /// <summary>Puts the bomb inside the area and sets it going in the direction.</summary>
    public void Place(Vector3 zPosition, Vector2 zDirection, Rect zBombArea)
    {
        if (bombVisual != null) bombVisual.Transform.LocalPosition = ConstrainIntoArea(zPosition, zBombArea);
        bombDirection = zDirection;
    }

    /// <summary>The attacker index comes from the console's list: any value picks one of the authored colours.</summary>
    public static int PositiveModulo(int zValue, int zCount) => zCount <= 0 ? 0 : ((zValue % zCount) + zCount) % zCount;

    public void ApplySize()
    {
        if (bombVisual == null) return;
        int w = (int)MathF.Round(originalBombWidth * PartyGameConstants.BOMB_SIZE, MidpointRounding.AwayFromZero);
        int h = (int)MathF.Round(originalBombHeight * PartyGameConstants.BOMB_SIZE, MidpointRounding.AwayFromZero);
        if (bombVisual.Width != w || bombVisual.Height != h) bombVisual.SetDimensions(w, h);
        if (bombIcon != null)
        {
            // The badge keeps its share of the bomb and its place on the bomb's body.
            int iw = (int)MathF.Round(w * iconSizeShare), ih = (int)MathF.Round(h * iconSizeShare);
            if (bombIcon.Width != iw || bombIcon.Height != ih) bombIcon.SetDimensions(iw, ih);
            bombIcon.Transform.LocalPosition = new Vector3(iconOffsetShare.X * w, iconOffsetShare.Y * h, 0f);
        }
        if (bombCollider != null) bombCollider.Size = new Vector3(w, h, 0f);
    }

    /// <summary>A start half outside the area is pulled in until its edge lies on the area's edge.</summary>
    public Vector3 ConstrainIntoArea(Vector3 zPosition, Rect zArea)
    {
        int halfW = (bombVisual?.Width ?? 0) / 2, halfH = (bombVisual?.Height ?? 0) / 2;
        return new Vector3(Constrain(zPosition.X, halfW, zArea.XMin, zArea.XMax), Constrain(zPosition.Y, halfH, zArea.YMin, zArea.YMax), zPosition.Z);
    }

    private static float Constrain(float zValue, int zHalf, float zMin, float zMax)
    {
        if (zValue - zHalf < zMin) return zMin + zHalf;
        if (zValue + zHalf > zMax) return zMax - zHalf;
        return zValue;
    }

    public void RefreshView(TriviaBombActiveAbilitiesState zBombs, float zElapsedTime, Rect zBombArea, bool zInteractive, float zDeltaTime)
    {
        bool exploded = zBombs.HasBombExploded(index, zElapsedTime);
        bool exploding = zBombs.IsBombExploding(index, zElapsedTime);
        attackerImageId = zBombs.GetAttackerImageForBomb(index);
        if (!buttonInteractive && zInteractive && exploded) explosionEffect?.TurnOffExplosion();
        // A bomb that has gone off stays out of reach: a second touch would set its explosion going again.
        SetButtonInteractive(zInteractive && !exploded && !exploding);
        if (!exploded && !exploding)
        {
            ApplySize();
            movementSpeed = PartyGameConstants.BOMB_SPEED;
            Move(zDeltaTime, zBombArea);
            animationView?.RefreshAnimation();
        }
        else if (bombCollider != null && bombCollider.Enabled) bombCollider.Enabled = false;
        explosionEffect?.RefreshEffect();
    }

    public void RefreshExplosionOnly() => explosionEffect?.RefreshEffect();

    private void SetButtonInteractive(bool zInteractive)
    {
        buttonInteractive = zInteractive;
        bombButton?.EnsureInteractivitySet(zInteractive);
    }

    /// <summary>Straight on; past an edge the bomb goes back along its path to the edge and that axis turns round.
    /// Only one axis turns per frame: the one that needs the longer way back.</summary>
    public void Move(float zDeltaTime, Rect zBombArea)
    {
        if (bombVisual == null) return;
        var p3 = bombVisual.Transform.LocalPosition;
        var position = new Vector2(p3.X, p3.Y) + bombDirection * zDeltaTime * movementSpeed;
        var half = new Vector2(bombVisual.Width / 2, bombVisual.Height / 2);
        Vector2 low = position - half, high = position + half, back = -bombDirection;
        float best = 0f;
        var newDirection = bombDirection;
        for (int axis = 0; axis < 2; axis++)
        {
            float lo = axis == 0 ? low.X : low.Y, hi = axis == 0 ? high.X : high.Y;
            float min = axis == 0 ? zBombArea.XMin : zBombArea.YMin, max = axis == 0 ? zBombArea.XMax : zBombArea.YMax;
            float backComponent = axis == 0 ? back.X : back.Y;
            float overshoot;
            if (lo < min) overshoot = min - lo;
            else if (hi > max) overshoot = max - hi;
            else continue;
            if (backComponent == 0f) continue;
            float t = overshoot / backComponent;
            if (t > best)
            {
                best = t;
                newDirection = axis == 0 ? new Vector2(-bombDirection.X, bombDirection.Y) : new Vector2(bombDirection.X, -bombDirection.Y);
            }
        }
        if (best > 0f)
        {
            position += back * best;
            bombDirection = newDirection;
        }
        bombVisual.Transform.LocalPosition = new Vector3(position, p3.Z);
    }

    private void Activate()
    {
        bombActivated.Trigger(new TriviaAnswerScreenPowerPlayBombActivatedEvent(index));
        PowerPlaySenderFace.Show(explosionFace, attackerImageId);
        explosionContainer?.RefreshView();
        explosionEffect?.TurnOnExplosion();
    }
}
