using System.Collections;
using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>Drives a bar that a <see cref="ProgressShader"/> draws. It hides its node while empty, so a track must be a sibling.</summary>
public sealed partial class ProgressBarMaterialController : GameBehaviour
{
    private readonly ShaderProperty.FloatValue _fillAmountProperty = new(ProgressShader.FillProperty);
    private readonly ShaderProperty.FloatValue _thicknessProperty = new(ProgressShader.ThicknessProperty);
    private readonly ShaderProperty.MaterialToggle _segmented = new("straightSeparators", ProgressShader.SeparatorsProperty);
    private readonly ShaderProperty.FloatValue _segmentsCount = new(ProgressShader.SeparatorsCountProperty);
    private bool _isSegmented;
    private bool _initialSet;
    [Transient] private Material? _materialInstance;
    [Transient] private Coro? _coro;

    public Image image { get; set; } = null!;

    /// <summary>The bar's own copy of the image's material, so that bars never share a fill.</summary>
    public Material Material => _materialInstance ??= image.Material = new Material(image.Material!);

    /// <summary>A segmented bar shows the middle of the segment that the value falls in.</summary>
    public float FillAmount
    {
        get => _fillAmountProperty.Get(Material);
        set
        {
            if (value > float.Epsilon * 10 && Segmented)
                value = (MathF.Floor(SegmentsCount * value) + 0.5f) / SegmentsCount;

            _initialSet = true;
            Node.SetActive(value > 0);
            _fillAmountProperty.SetOn(Material, value > 0 ? Math.Min(value, 1) : 0);
        }
    }

    public float Thickness
    {
        get => _thicknessProperty.Get(Material);
        set => _thicknessProperty.SetOn(Material, Maths.Clamp01(value));
    }

    public bool Segmented
    {
        get => _isSegmented;
        set
        {
            _isSegmented = value;
            _segmented.SetOn(Material, value);
        }
    }

    public int SegmentsCount
    {
        get => (int)Math.Max(1, _segmentsCount.Get(Material));
        set => _segmentsCount.SetOn(Material, value);
    }

    /// <summary>Moves the fill to the target over the duration. The very first fill is set at once.</summary>
    public void DOFillAmount(float targetFraction, float duration)
    {
        var current = FillAmount;
        _coro?.Dispose();
        Node.SetActive(true);
        if (!_initialSet)
        {
            FillAmount = targetFraction;
            return;
        }

        // On the shared host, since a routine of this component would end whenever the bar hides itself.
        Initialize();
        _coro = _coroutineService.Run(FillAnimation(targetFraction, (targetFraction - current) / duration));
    }

    protected override void OnEnable()
    {
        Segmented = _isSegmented;
        SegmentsCount = SegmentsCount;
    }

    private IEnumerator FillAnimation(float targetFraction, float speed)
    {
        var fraction = FillAmount;
        while (!IsDestroyed && !Maths.Approximately(fraction, targetFraction))
        {
            fraction = Maths.MoveTowards(fraction, targetFraction, Math.Abs(speed) * Time.DeltaTime);
            FillAmount = fraction;
            yield return null;
        }

        if (Maths.Approximately(fraction, 0))
            Node.SetActive(false);
    }
}
