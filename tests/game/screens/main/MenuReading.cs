/*
 * Gives tests of the main menu short ways to start with a saved purchase, read a view's labels,
 * find a button by node name and collect one parameter from the analytics events sent under a
 * name.
 */
using Loftwick.Engine.UI;
using Loftwick.Tools;

namespace Loftwick.Tests.Screens.Main;

/// <summary>What a player, or the analytics, can see of the main menu.</summary>
internal static class MenuReading
{
    public static RigOptions WithoutAds(this RigOptions options) => options.WithSaved("IAPService/_boughtProduct", """["iap.offer.6"]""");

    public static List<string> Labels(this Component view) => view.Node.GetAllInChildren<Label>().ConvertAll(label => label.Text);

    /// <summary>
    /// Null when no button has that node name.
    /// </summary>
    public static Button? Shown(string name) => Scenes.FindAll<Button>().Find(button => button.Node.Name == name);

    public static List<string> Sent(this GameRig game, string eventName, string parameter) =>
        [.. game.StandIns.ProductAnalytics.Events.Read().Where(sent => sent.Name == eventName).Select(sent => $"{sent.Parameters[parameter]}")];
}
