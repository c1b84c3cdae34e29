using Loftwick.Engine.UI;
using Loftwick.Game.Framework;

namespace Loftwick.Tools;

public sealed partial class GameRig
{
    /// <summary>The view types that stand for a window.</summary>
    public static IEnumerable<ViewType> WindowTypes => Enum.GetValues<ViewType>().Where(type => type > ViewType.None);

    /// <summary>The windows that only the debug pages open: the inspector itself, and the framework's two examples, which have no way out.</summary>
    public static IReadOnlyList<ViewType> DeveloperWindows { get; } =
        [ViewType.Inspector, ViewType.MainMenuWindowViewExample, ViewType.ExampleScreenWindowView];

    public IViewService Views => Get<IViewService>();

    /// <summary>Whether the window exists and is not on its way out.</summary>
    public bool IsOpen(ViewType type) => Views.FindView<TypedView>(type) is not null;

    /// <summary>The open windows, from the bottom up.</summary>
    public List<TypedView> OpenWindows() =>
        [.. Enum.GetValues<ViewType>().Select(Views.FindView<TypedView>).OfType<TypedView>().OrderBy(window => window.Node.SiblingIndex)];

    /// <summary>Requests a window as game code would, and plays until it has appeared.</summary>
    public void Show(ViewType type, ViewData? data = null)
    {
        Views.Show(type, data);
        Settle();
    }

    /// <summary>Plays until no window is opening.</summary>
    public void Settle() => RunUntil(() => !Views.IsShowProcess);

    /// <summary>The first active component of that type: a window, a cell, a button.</summary>
    public T Find<T>() where T : class => Scenes.Find<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is active");

    /// <summary>The texts of all active labels.</summary>
    public List<string> Texts() => [.. Scenes.FindAll<Label>().Select(label => label.Text)];

    /// <summary>Clicks the control that shows this text, or whose node has this name, and that the pointer can reach.</summary>
    public void Click(string textOrName)
    {
        var control = Scenes.FindAll<Control>().Find(control => IsCalled(control.Node, textOrName) && IsWithinReach(control.Node))
            ?? throw new InvalidOperationException($"No \"{textOrName}\" can be clicked. On screen: {string.Join(" | ", Texts())}");
        Click(control.Node);
    }

    public void Click(Component component) => Click(component.Node);

    /// <summary>Clicks the middle of the node with the real pointer, and plays until a window that this opens has appeared.</summary>
    public void Click(Node node)
    {
        if (!IsWithinReach(node))
            throw new InvalidOperationException($"{node.Path} is out of reach: the pointer hits {HitAt(node)?.Path ?? "nothing"}");

        Host.Click(node);
        Settle();
    }

    /// <summary>Whether a click on the node's middle would land on it.</summary>
    public static bool IsWithinReach(Node node) =>
        node.ActiveInHierarchy && HitAt(node) is { } hit && (hit.IsUnder(node) || hit == node.GetInParent<Control>()?.Node);

    private static bool IsCalled(Node node, string textOrName) =>
        node.Name == textOrName || node.GetAllInChildren<Label>().Exists(label => label.Text == textOrName);

    private static Node? HitAt(Node node)
    {
        Layout.Flush();
        return HitTest.At(node.WorldRect.Center);
    }
}
