namespace Loftwick.Engine;

/// <summary>The open scenes, and the builders of those that can be opened by index.</summary>
public static class Scenes
{
    private static readonly Dictionary<int, (string Name, Action<Scene> Build)> Builders = [];
    private static readonly List<Scene> OpenScenes = [NewPersistent()];

    static Scenes() => RunState.OnReset(() =>
    {
        Builders.Clear();
        OpenScenes.Clear();
        OpenScenes.Add(NewPersistent());
    });

    /// <summary>The scene of the nodes that survive every load and unload.</summary>
    public static Scene Persistent => OpenScenes[0];

    public static void Register(int index, string name, Action<Scene> build) => Builders[index] = (name, build);

    public static bool IsLoaded(int index) => OpenScenes.Exists(scene => scene.Index == index);

    /// <summary>Opens a scene inside this call. Unless it is additive, it replaces all but the persistent one.</summary>
    public static Scene Load(int index, bool additive = true)
    {
        if (!Builders.TryGetValue(index, out var builder))
            throw new ArgumentOutOfRangeException(nameof(index), index, "No scene is registered under this index.");

        if (!additive)
            Close(scene => scene != Persistent);

        var opened = new Scene(index, builder.Name);
        OpenScenes.Add(opened);
        builder.Build(opened);
        return opened;
    }

    /// <summary>Opens a scene in the next frame.</summary>
    public static async Task LoadAsync(int index, bool additive = true)
    {
        await Time.NextFrame();
        Load(index, additive);
    }

    /// <summary>Destroys a scene's nodes in the next frame.</summary>
    public static async Task UnloadAsync(int index)
    {
        await Time.NextFrame();
        Close(scene => scene.Index == index && scene != Persistent);
    }

    public static T? Find<T>(bool includeInactive = false) where T : class =>
        AllNodes(includeInactive).Select(node => node.Get<T>()).FirstOrDefault(match => match is not null);

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class =>
        [.. AllNodes(includeInactive).SelectMany(node => node.Components).OfType<T>()];

    public static IEnumerable<Node> AllNodes(bool includeInactive = true) =>
        OpenScenes.SelectMany(scene => scene.Roots)
            .Where(root => includeInactive || root.ActiveSelf)
            .SelectMany(root => root.SelfAndDescendants(includeInactive));

    private static Scene NewPersistent() => new(-1, "Persistent");

    private static void Close(Predicate<Scene> match)
    {
        foreach (var scene in OpenScenes.FindAll(match))
        {
            scene.DestroyAll();
            OpenScenes.Remove(scene);
        }
    }
}
