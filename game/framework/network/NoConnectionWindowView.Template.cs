/*
 * Builds the window's node tree and fills _graphic and _button on the way, as Setup binds the
 * button and Play needs the graphic.
 */
namespace Loftwick.Game.Framework;

public sealed partial class NoConnectionWindowView
{
    public static Node Template()
    {
        var view = new NoConnectionWindowView();
        view._graphic = new Node("Graphic").Size(600).Add(new SkeletonGraphic { Address = "skeletons/connection" });
        // The card has no close button; InternetReachabilityService removes the window after a
        // successful probe.
        return Ui.Window(
            view,
            Ui.Blocker(Theme.Bars),
            Ui.PopUpCard(
                closeButton: null,
                Ui.Banner(Ui.Text("ui.noconnection.header", Theme.Title), Theme.Health),
                view._graphic,
                Ui.Text("ui.noconnection.body", Theme.Body).Centered(),
                view._button = Ui.Button(Theme.Confirm, "ui.noconnection.button").Width(520)));
    }
}
