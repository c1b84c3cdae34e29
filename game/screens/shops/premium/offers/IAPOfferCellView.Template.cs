namespace Loftwick.Game.Screens;

public abstract partial class IAPOfferCellView
{
    /// <summary>The offer's picture on its frame, under sparkles.</summary>
    protected Node Artwork(float size) =>
        Ui.Stack(
            Frame = Ui.Picture().Cover(),
            Icon = Ui.Picture().Size(size * 0.8f).CenterAt(Anchor.Center, down: -size / 24),
            _particles = new Node("Particles").Add(new SkeletonGraphic { Address = "skeletons/particles", InitialSkin = "blue" }).Cover())
            .Named("Artwork").Height(size);

    /// <summary>The amount of premium money on its plate, which shows only for an offer that holds some.</summary>
    protected Image GemsPlate(float width)
    {
        _zaduzudsAmount = Ui.Label(Theme.Heading with { Size = width / 5 }).Tint(Theme.White).Centered();
        return ZaduzudsFrame = Ui.Picture().Named("Gems").Size(width, width * 0.4f).Hidden()
            .With(_zaduzudsAmount.Cover(new Padding(width * 0.36f, 0, width * 0.07f, 4)));
    }

    protected Node Highlight() => _highlight = Ui.Outline(Theme.Money).Named("Highlight").Cover().Hidden().Node;
}
