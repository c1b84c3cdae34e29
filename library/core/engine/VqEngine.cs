using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library;

/// <summary>Small operations on the engine's objects. Unless a member says otherwise, a destroyed object counts as missing.</summary>
public static partial class VqEngine
{
    public static bool IsEngineObject(this Type type) => type.IsAssignableTo(typeof(EngineObject));

    /// <summary>A plain null test: a destroyed engine object counts as present here.</summary>
    public static bool IsNullOrDestroyed_Obj([NotNullWhen(false)] object? obj) => obj is null;

    public static Node? TryGetSceneObjectFromObj(object? obj) => obj switch
    {
        Node { IsDestroyed: false } node => node,
        Component { IsDestroyed: false } component => component.Node,
        _ => null,
    };

    /// <summary>The object itself when it is a T, else a T on its node.</summary>
    public static T? TryGetInterfaceFrom<T>(object? obj) where T : class => obj as T ?? TryGetSceneObjectFromObj(obj)?.Get<T>();

    public static void RemoveEmpty<T>(this List<T> list) where T : EngineObject? => list.RemoveAll(obj => !obj.IsAlive());

    public static void RenameAsset<T>(this T? obj, string? newName) where T : EngineObject
    {
        if (obj.IsAlive() && !newName.IsNullOrEmpty())
            obj.Name = newName;
    }

    /// <summary>A new component on a new node of the persistent scene.</summary>
    public static T Instantiate<T>(string? name = null) where T : Component, new() =>
        Scenes.Persistent.Add(new Node(name.IsNullOrEmpty() ? typeof(T).ToVexiStringType() : name)).Add<T>();

    public static void DestroyWhateverEngineObject(this EngineObject? obj)
    {
        if (App.IsPlaying)
            obj?.Destroy();
        else
            obj?.DestroyImmediate();
    }

    public static void DestroyWhatever(this Node? node) => node.DestroyWhateverEngineObject();

    public static void DestroyWhateverComponent(this Component? component) => component.DestroyWhateverEngineObject();

    public static bool TrySetEnabled(this Component? component, bool value)
    {
        if (!component.IsAlive())
            return false;

        component.Enabled = value;
        return true;
    }

    public static void TrySetEnabled(this IEnumerable<Component?>? components, bool value)
    {
        foreach (var component in Alive(components))
            component.Enabled = value;
    }

    public static void SetActive_List(this IEnumerable<Node?>? nodes, bool value)
    {
        foreach (var node in Alive(nodes))
            node.SetActive(value);
    }

    public static void SetActive_List<T>(this IEnumerable<T?>? components, bool value) where T : Component
    {
        foreach (var component in Alive(components))
            component.Node.SetActive(value);
    }

    public static void SetAnchorsKeepPosition(this Node rect, Vector2 min, Vector2 max)
    {
        var position = rect.Position;
        rect.AnchorMin = min;
        rect.AnchorMax = max;
        rect.Position = position;
    }

    /// <summary>Moves the pivot and shifts the node to make up for it. Its rotation is not taken into account.</summary>
    public static void SetPivotTryKeepPosition(this Node? rect, Vector2 pivot)
    {
        if (!rect.IsAlive())
            return;

        var position = rect.LocalPosition - (rect.Size * (rect.Pivot - pivot) * rect.LocalScale.XY()).WithZ(0);
        rect.Pivot = pivot;
        rect.LocalPosition = position;
    }

    public static void SetPivotTryKeepPosition(this Node? rect, float pivotX, float pivotY) =>
        rect.SetPivotTryKeepPosition(new Vector2(pivotX, pivotY));

    public static Color Alpha(this Color color, float alpha) => color.WithAlpha(alpha);

    public static Color Brightness(this Color color, float factor) => (color * factor).WithAlpha(color.A);

    public static Color ToOpaque(this Color color) => color.WithAlpha(1);

    public static Color ToTransparent(this Color color) => color.WithAlpha(0);

    private static IEnumerable<T> Alive<T>(IEnumerable<T?>? objects) where T : EngineObject =>
        objects?.OfType<T>().Where(obj => !obj.IsDestroyed) ?? [];
}
