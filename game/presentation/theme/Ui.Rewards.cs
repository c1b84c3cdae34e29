namespace Loftwick.Game.Presentation;

public static partial class Ui
{
    /// <summary>A prize that bobs in front of rays, in the middle of whatever size it is given.</summary>
    public static Node Showcase(string picture, float size, Color rays, float raysSize) => Stack(
        Icon("ui/rays", raysSize).Tint(rays).CenterAt(Anchor.Center),
        Icon(picture, size).CenterAt(Anchor.Center).Attach(new Bobbing { Reach = 10 }));

    /// <summary>One line of a list of what the player gets.</summary>
    public static Node Ticked(params ReadOnlySpan<EngineObject?> content) => Row(Icon("success", 52)).Gap(16).With(content);

    /// <summary>Stands in the place of a button that has nothing to sell, and says why.</summary>
    public static RoundedGraphic StatusPlate(Color color, string icon, Label text) =>
        Panel(color, ButtonRadius).AsRow().Gap(14).Along(Align.Center).With(Icon(icon, 52), text);

    public static RoundedGraphic OwnedPlate() =>
        StatusPlate(Theme.Confirm.Pale, "success", Text("ui.shop.owned", Theme.Number).Tint(Theme.Confirm.Edge));

    /// <summary>A button for a price in real money, whose text brings its own currency sign.</summary>
    public static Button StoreButton(TextLook look, out Label price) => Button(Theme.Confirm, price = Label(look).Centered()).Named("Buy");

    /// <summary>A decorative skeleton, which plays its start and then idles once it is shown.</summary>
    public static SkeletonGraphic Effect(string address, string? skin = null)
    {
        var effect = new Node("Effect").Add(new SkeletonGraphic { Address = address, InitialSkin = skin });
        StartIdleSkeletonAnimation.Attach(effect);
        return effect;
    }
}
