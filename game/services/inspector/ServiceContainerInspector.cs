using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>The framework's inspector pages as an overlay with its own buttons and scale, for a scene without the window service.</summary>
public sealed class ServiceContainerInspector(Node content, Button closeButton, Button showButton, Slider scaleSlider) : Component, IVEXI
{
    private readonly ScriptableContainerInspector _scriptableObject = new();

    private vexi.GameView.Window? _window;
    private bool _showed;

    public void Load(Container container) => _scriptableObject.Load(container);

    public void Show() => content.SetActive(_showed = true);

    public void Hide() => content.SetActive(_showed = false);

    public void Inspect() => _scriptableObject.Inspect();

    protected override void OnCreate()
    {
        Rescale(scaleSlider.Value);
        closeButton.OnClick.AddListener(Hide);
        showButton.OnClick.AddListener(Show);
        scaleSlider.OnValueChanged.AddListener(Rescale);
    }

    protected override void OnGui()
    {
        if (_showed)
            _window?.Render(this);
    }

    private void Rescale(float upscale) => _window = new vexi.GameView.Window(upscale);
}
