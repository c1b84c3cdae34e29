namespace Loftwick.Game.Screens;

/// <summary>Stands a decoration in front of the house for each premium booster that the player owns.</summary>
public sealed class MainMenuPremiumProducts : InnerView<Void?>
{
    [Inject] private readonly PremiumShopService _premiumShopService = null!;
    private List<MenuPremiumProductView> _productViews = [];

    /// <summary>Back to front, along the lawn and beside the character.</summary>
    public static MainMenuPremiumProducts Template()
    {
        List<MenuPremiumProductView> products =
        [
            AnimatedMenuPremiumProductView.Template("moneytree", x: 80, groundY: 1205, size: 190),
            MenuPremiumProductView.Template("statue", x: 1005, groundY: 1225, size: 170),
            MenuPremiumProductView.Template("telescope", x: 885, groundY: 1225, size: 140),
            MenuPremiumProductView.Template("vegetables", x: 760, groundY: 1235, size: 120),
            MenuPremiumProductView.Template("sewingmachine", x: 645, groundY: 1235, size: 120),
            MenuPremiumProductView.Template("gnome", x: 535, groundY: 1240, size: 120),
            MenuPremiumProductView.Template("robot", x: 180, groundY: 1290, size: 150),
            MenuPremiumProductView.Template("treadmill", x: 80, groundY: 1340, size: 150),
            MenuPremiumProductView.Template("toolbox", x: 490, groundY: 1510, size: 110),
            MenuPremiumProductView.Template("cat", x: 60, groundY: 1465, size: 120),
            MenuPremiumProductView.Template("dog", x: 160, groundY: 1510, size: 150),
        ];
        return Ui.Stack([.. products]).Named("Decorations").Cover().Attach(new MainMenuPremiumProducts { _productViews = products });
    }

    public override void Fill(Void? data = null)
    {
        base.Fill(data);
        foreach (var product in _productViews)
            product.Show(_premiumShopService.IsBought(product.Id));
    }
}
