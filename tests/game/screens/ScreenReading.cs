using Loftwick.Engine.UI;
using Loftwick.Game.Framework;
using Loftwick.Game.Screens;
using Loftwick.Tools;

namespace Loftwick.Tests.Screens;

/// <summary>What a player, a tutorial or the analytics can see of the windows.</summary>
internal static class ScreenReading
{
    public static List<string> Labels(this Node node) => node.GetAllInChildren<Label>().ConvertAll(label => label.Text);

    public static List<string> Labels(this Component view) => view.Node.Labels();

    public static Button? ShownButton(string name) => Scenes.FindAll<Button>().Find(button => button.Node.Name == name);

    public static TutorialTarget Target(string id) => Scenes.FindAll<TutorialTarget>().Single(target => target.TutorialId == id);

    public static IEnumerable<ViewType> OpenTypes(this GameRig game) => Enum.GetValues<ViewType>().Where(game.IsOpen);

    /// <summary>One parameter of each analytics event of that name.</summary>
    public static List<string> Sent(this GameRig game, string eventName, string parameter) =>
    [
        .. game.StandIns.ProductAnalytics.Events.Read().Where(sent => sent.Name == eventName).Select(sent => $"{sent.Parameters[parameter]}"),
    ];
}
