/*
 * Draws itself through a window whose scale follows the slider, while two buttons switch it on and
 * off. Load passes the container on to the nested inspector, which shows only a hint until then.
 * The shown flag gates the drawing and starts false.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>The framework's inspector pages as an overlay with its own buttons and scale, for a scene without the window service.</summary>
public sealed class ServiceContainerInspector(Node content, Button closeButton, Button showButton, Slider scaleSlider) : Component, IVEXI
{
    private readonly Node _content = content;
    private readonly Button _closeButton = closeButton;
    private readonly Button _showButton = showButton;
    private readonly Slider _scaleSlider = scaleSlider;
    private readonly ScriptableContainerInspector _scriptableObject = new();

    private vexi.GameView.Window? _window;
    private bool _showed;

    public void Load(Container container) => _scriptableObject.Load(container);

    public void Show() => SetShown(true);

    public void Hide() => SetShown(false);

    public void Inspect() => _scriptableObject.Inspect();

    protected override void OnCreate()
    {
        // The listener below hears only of later changes, so without this call there would be no
        // window to draw until the slider moved.
        Rescale(_scaleSlider.Value);
        _closeButton.OnClick.AddListener(Hide);
        _showButton.OnClick.AddListener(Show);
        _scaleSlider.OnValueChanged.AddListener(Rescale);
    }

    protected override void OnGui()
    {
        if (_showed)
            _window?.Render(this);
    }

    /// <summary>
    /// Flag and node change together, so the drawing and the content around it appear and vanish as
    /// one.
    /// </summary>
    private void SetShown(bool isShown)
    {
        _showed = isShown;
        _content.SetActive(isShown);
    }

    private void Rescale(float upscale) => _window = new vexi.GameView.Window(upscale);
}
