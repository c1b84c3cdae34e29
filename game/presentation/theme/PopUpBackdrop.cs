using Loftwick.Engine.Materials;

namespace Loftwick.Game.Presentation;

/// <summary>
/// The screen behind a pop-up, blurred and dimmed. It keeps its own picture, because any later capture would hold the pop-up too.
/// </summary>
public sealed class PopUpBackdrop : Graphic
{
    private const int Reduction = 4;
    private static readonly Material Blur = new(new BlurShader("Backdrop Blur", sigma: 4));

    [Transient] private RenderTexture? _blurred;

    /// <summary>The wash over the blurred picture.</summary>
    public Color Shade { get; set; } = Theme.Shade;

    protected override float Reach => 0;

    /// <summary>Takes the next frame drawn as the picture.</summary>
    public void Capture(Action onCaptured) => Screen.RequestCapture(screen =>
    {
        var small = new RenderTexture((int)Screen.Width / Reduction, (int)Screen.Height / Reduction);
        Texture.Blit(screen, small);
        Texture.Blit(small, small, Blur);
        small.Paint(painter => painter.FillRect(new Rect(0, 0, small.Width, small.Height), Shade));

        // Enlarged once here, since smoothing a whole screen in every frame is slow without a GPU.
        _blurred?.DestroyImmediate();
        _blurred = new RenderTexture(screen.Width, screen.Height);
        Texture.Blit(small, _blurred);
        small.DestroyImmediate();
        onCaptured();
    });

    protected override void Draw(Painter painter)
    {
        if (_blurred is not null)
            painter.DrawTexture(_blurred, Node.Rect, Color);
    }

    protected override void OnDestroy() => _blurred?.DestroyImmediate();
}
