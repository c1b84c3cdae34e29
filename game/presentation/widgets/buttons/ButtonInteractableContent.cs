using Loftwick.Library.Lerp;

namespace Loftwick.Game.Presentation;

/// <summary>Dims a button's content while the button is not interactable.</summary>
public sealed class ButtonInteractableContent : Component
{
    private const float FadeSpeed = 8;

    private float _fadeValue;
    private CanvasGroup _canvasGroup = null!;
    private Button _button = null!;

    /// <param name="content">What is dimmed; the whole button when there is none.</param>
    public static ButtonInteractableContent Attach(Button button, Node? content = null, float fadeValue = 0.5f) =>
        button.Node.Add(new ButtonInteractableContent
        {
            _button = button,
            _canvasGroup = (content ?? button.Node).GetOrAdd<CanvasGroup>(),
            _fadeValue = fadeValue,
        });

    protected override void OnFixedUpdate() => LerpUtils.IsLerpingAlphaBySpeed(_canvasGroup, _button.Interactable ? 1 : _fadeValue, FadeSpeed);
}
