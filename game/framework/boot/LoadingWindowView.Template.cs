namespace Loftwick.Game.Framework;

public sealed partial class LoadingWindowView
{
    public static Node Template()
    {
        var root = new Node(nameof(LoadingWindowView)).Stretch();
        var view = root.Add<LoadingWindowView>();
        view._canvasGroup = root.Add<CanvasGroup>();
        root.Add(new Image { Color = Color.Hex("#3A2E6E"), RaycastTarget = true });
        Row(200, 240).Add(new Label { Text = "Loftwick", FontSize = 160, Weight = FontWeight.ExtraBold, Color = Color.Hex("#FFC233") });
        Row(-400, 40).Add(new Image { Color = Color.Hex("#2B2350") });
        view._fillProgress = Row(-400, 40).Add(new Image { Color = Color.Hex("#FFC233"), FillAmount = 0 });
        view._progressInfo = Row(-490, 80).Add(new Label { FontSize = 36, Color = Color.White });
        return root;

        Node Row(float y, float height) => root.AddChild(new Node { SizeDelta = new Vector2(840, height), AnchoredPosition = new Vector2(0, y) });
    }
}
