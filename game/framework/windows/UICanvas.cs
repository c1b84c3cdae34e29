using Loftwick.Engine.Materials;

namespace Loftwick.Game.Framework;

/// <summary>A layer of windows. It outlives its scene, and of several of one class only the first stays.</summary>
public abstract class UICanvas : Component
{
    private static readonly HashSet<Type> Created = [];

    static UICanvas() => RunState.OnReset(Created.Clear);

    /// <summary>The node that this layer's windows are placed under.</summary>
    public required Node Content { get; init; }

    public Canvas? Canvas => Node.Get<Canvas>();

    public void SetCamera(Camera? camera) => Canvas?.WorldCamera = camera;

    protected override void OnCreate()
    {
        if (Created.Add(GetType()))
            Scenes.Persistent.Add(Node);
        else
            Node.Destroy();
    }
}
