namespace Loftwick.Game.Presentation;

/// <summary>Covers a change of content with the frozen, blurring screen, and then fades away. It is enabled only while it fades.</summary>
/// <remarks>While any of the old picture shows, it takes the pointer, so that a tap never lands on content that the player cannot see yet.</remarks>
public sealed partial class BlurTransitionSimple(Image blurImage) : Component
{
    private readonly Image _blurImage = blurImage;

    private BlurTransitionSimple()
        : this(null!)
    {
    }

    public ScreenBlurController.ProcessCommand mode { get; set; }

    /// <summary>In alpha a second.</summary>
    public float Speed { get; set; } = 0.7f;

    /// <summary>Covers the content until <see cref="DisableBlur"/>.</summary>
    public void EnableBlur(Action? onDone = null) => Cover(thenFade: false, onDone);

    /// <summary>Runs the change once it cannot be seen.</summary>
    public void ObscureAction(Action? onObscured = null) => Cover(thenFade: true, onObscured);

    public void DisableBlur() => Enabled = true;

    protected override void OnCreate()
    {
        SetAlpha(0);
        Enabled = false;
    }

    protected override void OnUpdate()
    {
        SetAlpha(Maths.MoveTowards(_blurImage.Color.A, 0, Speed * Time.DeltaTime));
        Enabled = _blurImage.Color.A > 0;
    }

    private void Cover(bool thenFade, Action? onCovered) => ScreenBlurController.instance.RequestUpdate(
        () =>
        {
            SetAlpha(1);

            // Settled before the callback, which may throw.
            Enabled = thenFade;
            onCovered?.Invoke();
        },
        mode);

    private void SetAlpha(float alpha)
    {
        _blurImage.Color = _blurImage.Color.WithAlpha(alpha);
        _blurImage.RaycastTarget = alpha > 0;
    }
}
