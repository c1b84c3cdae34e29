namespace Loftwick.Game.Framework;

public sealed partial class NoConnectionWindowView
{
    public static Node Template()
    {
        var root = new Node(nameof(NoConnectionWindowView)).Stretch();
        var view = root.Add<NoConnectionWindowView>();
        root.Add(new Image { Color = Color.Hex("#3A2E6E"), RaycastTarget = true });
        view._graphic = Box(260, 600, 600).Add(new SkeletonGraphic { Address = "skeletons/connection" });
        Caption(Box(-140, 940, 100), "ui.noconnection.header", 56);
        Caption(Box(-270, 860, 140), "ui.noconnection.body", 36);

        var button = Box(-480, 520, 120);
        button.Add(new Image { Color = Color.Hex("#34C468") });
        view._button = button.Add<Button>();
        Caption(button.AddChild(new Node().Stretch()), "ui.noconnection.button", 44);
        return root;

        Node Box(float y, float width, float height) =>
            root.AddChild(new Node { SizeDelta = new Vector2(width, height), AnchoredPosition = new Vector2(0, y) });

        static void Caption(Node node, string key, float size)
        {
            node.Add(new Label { FontSize = size, Color = Color.White, Wrap = true });
            node.Add(new LocalizeText { Key = key });
        }
    }
}
