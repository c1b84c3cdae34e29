/*
 * Small helpers on buttons, nodes and components.
 */
namespace Loftwick.Game.Framework;

/// <summary>Click binding and component lookup.</summary>
public static class ReactiveUtils
{
    /// <summary>
    /// A null action still subscribes, and the click then does nothing. Disposing the result
    /// unbinds it.
    /// </summary>
    public static IDisposable BindClick(this Button button, Action? action) =>
        button.OnClick.AsObservable().Subscribe(_ => action?.Invoke());

    public static T GetOrAddComponent<T>(this Node node) where T : Component, new() => node.GetOrAdd<T>();

    public static T GetOrAddComponent<T>(this Component component) where T : Component, new() => component.Node.GetOrAdd<T>();
}
