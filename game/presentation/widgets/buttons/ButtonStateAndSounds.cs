namespace Loftwick.Game.Presentation;

/// <summary>Gives a button its press, release and leave sounds, and knows how long it has been held.</summary>
public partial class ButtonStateAndSounds : GameBehaviour, IPointerDownHandler, IPointerUpHandler, IPointerExitHandler
{
    [Inject] private readonly ISoundService _soundService = null!;
    private Button? _button;
    private CommonSounds _clickSound = CommonSounds.Click;
    [Transient] private bool _isDown;
    private double _downTime;

    /// <summary>Whether the present or last press was held long enough to repeat.</summary>
    public bool ClickContainedHoldEvents { get; private set; }

    public bool ButtonClickable => _button is { Interactable: true, IsActiveAndEnabled: true };

    public bool Down
    {
        get => _isDown;
        set
        {
            if (value && !_isDown)
                (_downTime, ClickContainedHoldEvents) = (Time.UnscaledElapsed, false);

            _isDown = value;
        }
    }

    public float HoldTime => _isDown ? (float)(Time.UnscaledElapsed - _downTime) : 0;

    /// <summary>Gives a button its sounds, in place of any it has.</summary>
    public static ButtonStateAndSounds Attach(Button button, CommonSounds clickSound = CommonSounds.Click) =>
        Attach(button, new ButtonStateAndSounds(), clickSound);

    /// <summary>Spends one gap of the hold on a repeat. The rest carries over, so that repeats do not drift.</summary>
    public bool TryUseHoldTime(float gap)
    {
        if (!_isDown || HoldTime < gap)
            return false;

        ClickContainedHoldEvents = true;
        _soundService.PlayOneShot(_clickSound);
        _downTime += gap;
        return true;
    }

    public virtual void OnPointerDown(PointerEvent pointer)
    {
        if (!ButtonClickable)
            return;

        Down = true;
        _soundService.PlayOneShot(CommonSounds.PressDown);
    }

    public virtual void OnPointerUp(PointerEvent pointer) => EndPress(pointer.Dragging ? CommonSounds.None : _clickSound);

    public virtual void OnPointerExit(PointerEvent pointer) => EndPress(CommonSounds.MouseLeave);

    protected static T Attach<T>(Button button, T sounds, CommonSounds clickSound) where T : ButtonStateAndSounds
    {
        button.Node.Get<ButtonStateAndSounds>()?.DestroyImmediate();
        sounds._button = button;
        sounds._clickSound = clickSound;
        return button.Node.Add(sounds);
    }

    protected override void OnDisable() => Down = false;

    private void EndPress(CommonSounds sound)
    {
        if (ButtonClickable && _isDown)
            _soundService.PlayOneShot(sound);

        Down = false;
    }
}
