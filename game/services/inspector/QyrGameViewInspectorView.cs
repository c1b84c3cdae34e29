/*
 * Finds the inspector component in the scenes when enabled and renders it through one enlarged
 * window on each GUI pass, until CloseView removes the view.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>The window that draws the debug inspector over the running game.</summary>
public sealed class QyrGameViewInspectorView : TypedView
{
    private const float Upscale = 2.5f;

    private readonly vexi.GameView.Window _window = new(Upscale);

    private QyrInspector? _inspector;

    public override ViewType Type => ViewType.Inspector;

    public static Node Template() => new Node("Inspector").Stretch().Add<QyrGameViewInspectorView>().Node;

    public void CloseView() => _viewService.Remove(Type);

    /// <summary>
    /// Kept once found; if the search finds nothing, OnGui draws nothing and the next enable
    /// searches again.
    /// </summary>
    protected override void OnEnable() => _inspector ??= Scenes.Find<QyrInspector>();

    protected override void OnGui()
    {
        if (_inspector is not null)
            _window.Render(_inspector);
    }
}
