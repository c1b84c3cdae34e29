namespace Loftwick.Game.Presentation;

/// <summary>A currency counter: its number counts to the real amount, carried there by flying icons when a tap earned it.</summary>
/// <remarks>Of the counters of one currency only the one filled last moves the number. The others mirror it.</remarks>
public sealed partial class CurrencyFlyAnimationWithText : CurrencyFlyingAnimationController
{
    private const int MAX_ANIMATION_ELEMENTS = 60;

    private static readonly Dictionary<AnimatedStatType, List<CurrencyFlyAnimationWithText>> _currencyAnimatorsStack = [];

    private readonly Gate.Double displayedValue = new();
    [Inject] private readonly SpecialEffectsService _specialEffectsService = null!;
    [Transient] private AnimatedValue? _animatedValue;
    private Label _valueText = null!;
    private CommonSounds _tickSound = CommonSounds.Ticking;
    private float _delayAnimations = 0.2f;
    private AnimatedStatType myCurrency;
    private bool initialValueSet;
    private DelayToken? IsAnimationDelayToken;

    static CurrencyFlyAnimationWithText() => RunState.OnReset(_currencyAnimatorsStack.Clear);

    public Label ValueText => _valueText;

    /// <summary>Makes a counter of a label and the icon beside it, on which the flying copies of that icon land.</summary>
    public static CurrencyFlyAnimationWithText Attach(Node node, Image icon, Label valueText)
    {
        // The landing point follows the icon from beside it: under it, the flying icons would pulse as well.
        var landing = node.AddChild(new Node("Flying Icons") { SizeDelta = Vector2.Zero });
        landing.Add(new LayoutElement { IgnoreLayout = true });
        return node.Add(new CurrencyFlyAnimationWithText
        {
            _valueText = valueText,
            content = landing,
            prefabs = { CurrencyFlyingAnimationElement.Template(size: 96) },
            FlySprite = icon.Sprite,
            TargetToUpscale = icon.Node,
        });
    }

    public void Fill<T>(ReadOnlyReactiveProperty<T> valueToDisplay, AnimatedStatType currency) where T : INumber<T>
    {
        Initialize();
        myCurrency = currency;
        if (!_currencyAnimatorsStack.TryGetValue(currency, out var counters))
            _currencyAnimatorsStack[currency] = counters = [];

        if (!counters.Contains(this))
            counters.Add(this);

        var shown = _animatedValue = _specialEffectsService.GetAnimatedVaue(currency);
        LateUpdateBind(valueToDisplay);
        LateUpdateBind(_specialEffectsService.AnimationRequests);
        LateUpdateGate(IsCurrentlyOnTop);
        LateUpdateReaction(() => Retarget(shown, double.CreateChecked(valueToDisplay.CurrentValue)));
    }

    /// <summary>A counter that was destroyed before it was ever active has had no chance to leave the list.</summary>
    public bool IsCurrentlyOnTop() => _currencyAnimatorsStack.GetValueOrDefault(myCurrency)?.FindLast(static c => !c.IsDestroyed) == this;

    /// <summary>Returns whether the text changed.</summary>
    public bool TryUpdateText(bool playSound)
    {
        if (_animatedValue?.GetWithoutUpdating() is not { } value)
            return false;

        var text = NotationConverter.FormatNumber(value >= 10 ? Math.Floor(value) : value, 4, "0.#");
        if (initialValueSet && _valueText.Text == text)
            return false;

        _valueText.Text = text;
        if (initialValueSet && playSound)
            soundService.PlayOneShot(_tickSound);

        initialValueSet = true;
        return true;
    }

    protected override void OnElementDone(CurrencyFlyingAnimationElement element)
    {
        base.OnElementDone(element);
        _animatedValue?.SetValue(_animatedValue.GetWithoutUpdating() + element.VallueToCarry);
        soundService.PlayOneShot(_tickSound);
        TryUpdateText(playSound: true);
    }

    protected override void OnUpdate()
    {
        if (IsAnimating && TargetToUpscale != null)
            content.Position = TargetToUpscale.WorldRect.Center.WithZ();

        base.OnUpdate();
        IsAnimationDelayToken?.IsNotDone = IsAnimating;
        if (_animatedValue is not { } shown)
            return;

        if (!IsCurrentlyOnTop())
        {
            if (displayedValue.TryChange(shown.GetWithoutUpdating()))
                TryUpdateText(playSound: false);
        }
        else if (_delayAnimations > 0)
        {
            _delayAnimations -= Time.DeltaTime;
        }
        else if (!IsAnimating && displayedValue.TryChange(shown.UpdateAndGet()))
        {
            TryUpdateText(playSound: shown is { IsAnimatedThisFrame: true, AnimationIsAdditive: true });
        }
    }

    protected override void OnDestroy()
    {
        _currencyAnimatorsStack.GetValueOrDefault(myCurrency)?.Remove(this);
        base.OnDestroy();
    }

    private void Retarget(AnimatedValue shown, double target)
    {
        shown.TargetValue = target;
        TryUpdateText(playSound: false);
        if (!_specialEffectsService.TryGetAnimationRequest(myCurrency, out var request))
            return;

        if (IsAnimationDelayToken == null)
            shown.DelayTokens.Add(IsAnimationDelayToken = CreateDelayToken("Animating Stuff"));

        // The grant may yet follow the request, so one that finds nothing to carry stays open.
        var gap = target - shown.GetWithoutUpdating() - valueInTheAnimation;
        if (gap < 1)
            return;

        request.Handled = true;
        var count = (int)Math.Min(gap, MAX_ANIMATION_ELEMENTS);
        Spawn(request, count, gap / count);
    }
}
