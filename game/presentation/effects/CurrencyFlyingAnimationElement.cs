/*
 * Flies one icon through a cycle that its owner can repeat. Enabling the node clears the state of
 * the last flight and draws a new burst. The owner then sets the start position, the picture, the
 * value and OnDone. Each frame adds the fading burst, pulls the icon towards its parent's origin
 * and derives alpha and scale from the distance left. On arrival OnDone hands the icon back, and
 * the owner is expected to deactivate it.
 */
using Loftwick.Library.Lerp;

namespace Loftwick.Game.Presentation;

/// <summary>One icon that bursts outwards and then homes in on the origin of its parent.</summary>
public sealed class CurrencyFlyingAnimationElement : Component
{
    private const float MAX_SPEED = 4000;
    private const float INITIAL_AXXELERATION = 1000;
    private const float INITIAL_AXXELERATION_FADE_OUT_SPEED = 250;
    private const float FADE_IN_SPEED = 10;
    private const float DOWNSIZE_OUT_DISTANCE = 500;
    private const float FADE_OUT_DISTANCE = 100;
    private const float MIN_SCALE_ON_FADE_OUT = 0.25f;
    private const float SecondsToFullSpeed = 0.25f;
    private const float ArrivalDistance = 5;

    private float _speed;
    private float _fadeInalpha;

    public Node IconRectangle => Node;

    public Image Image { get; private set; } = null!;

    /// <summary>What the icon adds to the counter when it arrives.</summary>
    public double VallueToCarry { get; set; }

    /// <summary>The outward burst, in units a second.</summary>
    public Vector2 InnitialAxxeleration { get; set; }

    public Action<CurrencyFlyingAnimationElement>? OnDone { get; set; }

    public static CurrencyFlyingAnimationElement Template(float size)
    {
        var node = new Node("Flying Icon") { SizeDelta = new Vector2(size) };
        return node.Add(new CurrencyFlyingAnimationElement { Image = node.Add(new Image { Maskable = false }) });
    }

    protected override void OnEnable()
    {
        // Dropping Z after drawing from a sphere gives bursts of varied length, up to 1000 units a
        // second, and not one even ring.
        InnitialAxxeleration = PointInUnitSphere().XY() * INITIAL_AXXELERATION;
        _speed = 0;
        _fadeInalpha = 0;

        // It is drawn once before its first step, and must not show as it was left.
        Image.TrySetAlpha(0);
    }

    protected override void OnUpdate()
    {
        _fadeInalpha = LerpUtils.LerpBySpeed(_fadeInalpha, 1, FADE_IN_SPEED);
        // 4000 / 0.25 is a gain of 16000 a second. The pull therefore starts at nothing, which
        // lets the burst show first, and overtakes even the strongest burst after about 0.06 s.
        _speed = LerpUtils.LerpBySpeed(_speed, MAX_SPEED, MAX_SPEED / SecondsToFullSpeed);

        var position = IconRectangle.AnchoredPosition + InnitialAxxeleration * Time.DeltaTime;
        InnitialAxxeleration = LerpUtils.LerpBySpeed(InnitialAxxeleration, Vector2.Zero, INITIAL_AXXELERATION_FADE_OUT_SPEED);
        IconRectangle.AnchoredPosition = LerpUtils.LerpBySpeed(position, Vector2.Zero, _speed);

        var distance = IconRectangle.AnchoredPosition.Length();
        // The lower of the two fades wins: 50 units from the goal alpha is at most 0.5, even when
        // the fade-in is complete.
        Image.TrySetAlpha(Math.Min(_fadeInalpha, Maths.Clamp01(distance / FADE_OUT_DISTANCE)));
        IconRectangle.LocalScale = new Vector3(Maths.Lerp(MIN_SCALE_ON_FADE_OUT, 1, distance / DOWNSIZE_OUT_DISTANCE));
        // Unless the receiver deactivates the icon, this is raised again on the next frame.
        if (distance < ArrivalDistance)
            OnDone?.Invoke(this);
    }

    private static Vector3 PointInUnitSphere()
    {
        // Points in the corners of the cube are drawn again, such as (0.9, 0.9, 0.9) with a
        // squared length of 2.43. Keeping them would favour the diagonals.
        Vector3 point;
        do
            point = new Vector3(Rng.Range(-1f, 1f), Rng.Range(-1f, 1f), Rng.Range(-1f, 1f));
        while (point.LengthSquared() > 1);

        return point;
    }
}
