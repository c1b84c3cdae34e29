namespace Loftwick.Game.Presentation;

public sealed partial class AcceptWindowView
{
    public static Node Template()
    {
        var view = new Node(nameof(AcceptWindowView)).Add<AcceptWindowView>();
        view.BuildMessage();
        view._submitButton = view.AddButton("Submit", -200);
        view._cancelButton = view.AddButton("Cancel", -400);
        return view.Node;
    }
}
