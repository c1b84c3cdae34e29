/*
 * Registers a builder for each scene, which must happen before Start loads the boot scene. The
 * boot builder puts what has to outlive the scene under Scenes.Persistent, and the loading, window
 * and tutorial canvases into the scene itself. Canvases with a higher sort order are drawn over
 * those with a lower one.
 */
namespace Loftwick.Game.Framework;

/// <summary>What each scene holds, and the order in which the canvases are drawn.</summary>
public static class GameScenes
{
    public const int TooltipOrder = 15;
    public const int FingerOrder = 25;

    private const int LoadingOrder = 0;

    // Above the loading screen, because the no-connection window opens during loading.
    private const int WindowOrder = 10;
    /// <summary>
    /// Lies between the tooltips at 15 and the finger at 25, so the tutorial covers windows and
    /// tooltips but not the finger.
    /// </summary>
    private const int TutorialOrder = 20;

    public static void RegisterAll()
    {
        Register(SceneName.Boostrap, BuildBootScene);
        Register(SceneName.Loading, AddLoadingScreen);
        Register(SceneName.Main, scene => scene.Add(new Node("Main")));
    }

    /// <summary>
    /// The enum's number is the scene's id, so loading has to use the same cast, as Start does.
    /// </summary>
    private static void Register(SceneName name, Action<Scene> build) => Scenes.Register((int)name, name.ToString(), build);

    private static void BuildBootScene(Scene scene)
    {
        Scenes.Persistent.Add(ScreenBlurController.Template());
        CorvantaAnalytic.Create("CorvantaAnalytic");
        if (App.IsDebug)
            Scenes.Persistent.Add(new Node("QyrInspector")).Add<QyrInspector>();

        AddLoadingScreen(scene);
        scene.Add(Layer(WindowOrder, content => new WindowCanvas { Content = content }));
        scene.Add(Layer(TutorialOrder, content => new TutorialCanvas { Content = content }));
    }

    private static void AddLoadingScreen(Scene scene)
    {
        var canvas = CanvasNode("LoadingCanvas", LoadingOrder);
        canvas.AddChild(LoadingWindowView.Template());
        scene.Add(canvas);
    }

    /// <summary>
    /// The content node is made first because the canvas component needs it on creation. The node
    /// takes the component type's name, such as WindowCanvas.
    /// </summary>
    private static Node Layer<T>(int order, Func<Node, T> create) where T : UICanvas
    {
        var canvas = CanvasNode(typeof(T).Name, order);
        var content = new Node("Content").Stretch();
        canvas.AddChild(content);
        canvas.Add(create(content));
        return canvas;
    }

    /// <summary>
    /// Add returns the component here, and its Node leads back to the new node.
    /// </summary>
    private static Node CanvasNode(string name, int order) => new Node(name).Add(new Canvas { SortOrder = order }).Node;
}
