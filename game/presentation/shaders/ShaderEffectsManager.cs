/*
 * Publishes global shader values once a frame. OnUpdate moves the press pulse and sends it with
 * the pointer position while the feed is on, and OnLateUpdate advances the clock regardless of the
 * feed. The component enabled last is the shared instance.
 */
namespace Loftwick.Game.Presentation;

/// <summary>Feeds every shader a clock and, on request, the pointer with a pulse for each press.</summary>
public sealed partial class ShaderEffectsManager : Component
{
    public const string TimeProperty = "_vqZqk_Time";

    private const float WrapSeconds = 64;

    private readonly ShaderProperty.FloatValue _shaderTime = new(TimeProperty);
    private readonly ShaderProperty.VectorValue mousePosition = new("_vqZqk_MousePosition");
    private readonly ShaderProperty.Feature UseMousePosition = new("_vqZqk_FEED_MOUSE_POSITION");
    private float mouseDownStrength = 0.1f;
    private bool downClickFullyShown = true;
    private Vector2 mouseDownPosition;

    static ShaderEffectsManager() => RunState.OnReset(() => instance = null);

    public static ShaderEffectsManager? instance { get; private set; }

    public bool mousePositionToShader { get; set; }

    public void ResetTime() => _shaderTime.GlobalValue = 0;

    protected override void OnEnable()
    {
        UseMousePosition.Enabled = mousePositionToShader;
        instance = this;
    }

    protected override void OnUpdate()
    {
        var held = Input.IsHeld(MouseButton.Left);
        // The step that brings the strength to 0 is still sent, so shaders are left with a
        // finished pulse when the updates stop.
        if (!mousePositionToShader || (!held && mouseDownStrength <= 0))
            return;

        if (Input.WentDown(MouseButton.Left))
        {
            downClickFullyShown = false;
            mouseDownStrength = 0;
        }

        // A held press climbs to 0.9 in 0.18 s and waits there. Release takes it on to 1, and only
        // then does it fade, over about 1.3 s. A quick tap thus still gets its full pulse.
        var target = downClickFullyShown ? 0 : held ? 0.9f : 1;
        var speed = held ? 5 : downClickFullyShown ? 0.75f : 2.5f;
        mouseDownStrength = Maths.MoveTowards(mouseDownStrength, target, speed * Time.DeltaTime);
        downClickFullyShown |= mouseDownStrength > 0.99f;
        // The position freezes on release, so the pulse fades where the pointer was last held.
        if (held)
            mouseDownPosition = Input.PointerPosition / Screen.Size;

        mousePosition.GlobalValue = new Vector4(mouseDownPosition, mouseDownStrength, Screen.Width / Screen.Height);
    }

    /// <summary>
    /// Past 64 the clock starts again at 0, so a motion that does not repeat evenly over that span
    /// jumps there.
    /// </summary>
    protected override void OnLateUpdate() =>
        _shaderTime.GlobalValue = _shaderTime.GlobalValue > WrapSeconds ? 0 : _shaderTime.latestValue + Time.DeltaTime;
}
