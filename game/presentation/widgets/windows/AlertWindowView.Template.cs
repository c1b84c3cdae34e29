namespace Loftwick.Game.Presentation;

public sealed partial class AlertWindowView
{
    public static Node Template()
    {
        var view = new Node(nameof(AlertWindowView)).Add<AlertWindowView>();
        view.BuildMessage();
        view._okButton = view.AddButton("OK", -200);
        return view.Node;
    }
}
