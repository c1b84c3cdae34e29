using Loftwick.Library.Lerp;

namespace Loftwick.Game.Presentation;

/// <summary>Sends pooled icons, one after another, to the origin of its content node, and pulses as each lands.</summary>
public partial class CurrencyFlyingAnimationController : ListFillerBase<CurrencyFlyingAnimationElement>
{
    private const float DELAY_BETWEEN_ANIMATIONS = 0.02f;
    private const float MAX_UPSCALE = 2;
    private const float UPSCALE_PER_ELEMENT = 0.2f;
    private const float UPSCALE_FADE_SPEED = 10;

    [Inject] protected readonly ISoundService soundService = null!;

    /// <summary>What the queued and flying icons carry between them.</summary>
    [Transient] protected double valueInTheAnimation;

    private readonly Queue<CurrencyFlyingAnimationElement> pool = [];
    private readonly Queue<AnimationStackElement> animationsToPlay = [];
    private float _upscale = 1;
    private float _sinceLastSpawnedAnimation;

    /// <summary>What the icons show; without it they keep their template's picture.</summary>
    public Sprite? FlySprite { get; set; }

    /// <summary>What pulses on each arrival.</summary>
    public Node? TargetToUpscale { get; set; }

    public bool IsAnimating => Count > 0 || animationsToPlay.Count > 0;

    public void Spawn(UiAnimationEvent evnt, int count, double valuePerElement)
    {
        valueInTheAnimation += count * valuePerElement;
        for (var i = 0; i < count; i++)
            animationsToPlay.Enqueue(new AnimationStackElement(evnt, valuePerElement));
    }

    protected virtual void OnElementDone(CurrencyFlyingAnimationElement element)
    {
        Remove(element);
        element.Node.SetActive(false);
        pool.Enqueue(element);
        _upscale = Math.Min(MAX_UPSCALE, _upscale + UPSCALE_PER_ELEMENT);

        // The shares do not add up exactly, and a crumb left over would cost the next gain an icon.
        valueInTheAnimation = IsAnimating ? valueInTheAnimation - element.VallueToCarry : 0;
    }

    protected override void OnUpdate()
    {
        if (animationsToPlay.Count > 0)
        {
            _sinceLastSpawnedAnimation += Time.DeltaTime;
            if (_sinceLastSpawnedAnimation >= DELAY_BETWEEN_ANIMATIONS)
            {
                _sinceLastSpawnedAnimation = 0;
                Launch(animationsToPlay.Dequeue());
            }
        }

        if (TargetToUpscale != null && _upscale > 1)
        {
            _upscale = LerpUtils.LerpBySpeed(_upscale, 1, UPSCALE_FADE_SPEED);
            TargetToUpscale.LocalScale = new Vector3(_upscale);
        }
    }

    private void Launch(AnimationStackElement entry)
    {
        if (pool.TryDequeue(out var icon))
            instances.Add(icon);
        else
            icon = GetOrCreate(Count)!;

        icon.Node.SetActive(true);
        soundService.PlayOneShot(SoundKeys.FlyIconSpawn);
        icon.Image.Sprite = FlySprite ?? icon.Image.Sprite;
        icon.VallueToCarry = entry.valueToCarry;
        icon.IconRectangle.AnchoredPosition = content.ToLocal(entry.Event.GetCurrentPositionScreenSpace());
        icon.OnDone = OnElementDone;
    }

    private readonly record struct AnimationStackElement(UiAnimationEvent Event, double valueToCarry);
}
