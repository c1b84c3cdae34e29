namespace Loftwick.Game;

/// <summary>The way in. A host starts the game once, and from then on only runs frames.</summary>
public static class LoftwickGame
{
    /// <summary>Opens the boot scene and sets loading going. Call it outside any async method, or the number format it sets reverts.</summary>
    /// <param name="container">A container that holds the platform's services.</param>
    public static void Start(Container container)
    {
        GameScenes.RegisterAll();
        WindowTemplates.RegisterAll();
        Resources.Register(TutorialView.ResourceName, TutorialView.Template);
        AudioToolFactory.RegisterResources();
        Scenes.Load((int)SceneName.Boostrap);
        BootstrapInstaller.InstallBindings(container);
        container.Initialize();
    }
}
