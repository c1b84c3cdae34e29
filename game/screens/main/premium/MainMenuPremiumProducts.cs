namespace Loftwick.Game.Screens;

/// <summary>Stands a decoration in front of the house for each premium booster that the player owns.</summary>
public sealed class MainMenuPremiumProducts : InnerView<Void?>
{
    [Inject] private readonly PremiumShopService _premiumShopService = null!;
    [Inject] private readonly IShopService _shopService = null!;
    private List<MenuPremiumProductView> _productViews = [];

    /// <summary>Back to front, along the lawn and beside the character. The gap at x = 820 is where the tallest rides stand.</summary>
    public static MainMenuPremiumProducts Template()
    {
        List<MenuPremiumProductView> products =
        [
            AnimatedMenuPremiumProductView.Template("moneytree", x: 100, groundY: 1195, size: 180),
            MenuPremiumProductView.Template("statue", x: 1015, groundY: 1205, size: 150),
            // Clear of the bin and the bear; the camp's fire and the flamingos take the lawn there, so it stands nearer.
            MenuPremiumProductView.Template("telescope", x: 810, groundY: 1235, size: 110)
                .Elsewhere(houseTier: 2, x: 650, groundY: 1300).Elsewhere(houseTier: 3, x: 765, groundY: 1300),
            MenuPremiumProductView.Template("vegetables", x: 715, groundY: 1190, size: 100),
            MenuPremiumProductView.Template("gnome", x: 625, groundY: 1195, size: 105),
            MenuPremiumProductView.Template("sewingmachine", x: 530, groundY: 1200, size: 100),
            MenuPremiumProductView.Template("treadmill", x: 95, groundY: 1345, size: 145),
            MenuPremiumProductView.Template("robot", x: 540, groundY: 1350, size: 135),
            MenuPremiumProductView.Template("toolbox", x: 510, groundY: 1515, size: 90),
            MenuPremiumProductView.Template("cat", x: 58, groundY: 1490, size: 105),
            MenuPremiumProductView.Template("dog", x: 158, groundY: 1515, size: 130),
        ];
        return Ui.Stack([.. products]).Named("Decorations").Cover().Attach(new MainMenuPremiumProducts { _productViews = products });
    }

    public override void Fill(Void? data = null)
    {
        base.Fill(data);
        var house = _shopService.GetEquippedBooster(RespectBoosterType.realestate)?.RBTier ?? 0;
        foreach (var product in _productViews)
            product.Show(_premiumShopService.IsBought(product.Id), house);
    }
}
