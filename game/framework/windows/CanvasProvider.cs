/*
 * Looks up the canvas of each window layer in the scenes and remembers its content node.
 */
namespace Loftwick.Game.Framework;

/// <summary>Finds the node under which the windows of each layer are placed.</summary>
public sealed class CanvasProvider
{
    private Node? _tutorialCanvas;
    private Node? _windowCanvas;

    public Node? WindowCanvas => Find<WindowCanvas>(ref _windowCanvas);

    public Node? TutorialCanvas => Find<TutorialCanvas>(ref _tutorialCanvas);

    public Node? GetCanvasTransform(CanvasType canvasType) => canvasType switch
    {
        CanvasType.Window => WindowCanvas,
        CanvasType.Tutorial => TutorialCanvas,
        _ => throw new ArgumentOutOfRangeException(nameof(canvasType)),
    };

    /// <summary>
    /// A destroyed node counts as missing and is searched for again. When no canvas is found, null
    /// is stored, so the next call searches again.
    /// </summary>
    private static Node? Find<T>(ref Node? content) where T : UICanvas => content.IsAlive() ? content : content = Scenes.Find<T>()?.Content;
}
