/*
 * Ties each window type to the method that builds its node tree, by storing the method in the
 * asset catalog under the address that TypedViewFactory gives for the type. RegisterAll lists the
 * pairs and Register does the storing. Builders are passed as delegates and not called here, so
 * registering creates no nodes. A template can be looked up only after its registration.
 */
namespace Loftwick.Game.Framework;

/// <summary>Gives each window type the builder of its template: an active root node that carries the view.</summary>
public static class WindowTemplates
{
    /// <summary>
    /// A new ViewType member needs its own line, as the builder can't be derived from the member's
    /// name: ShopWindowView uses ShopView, and PremiumOfferWindowView uses PremiumOfferView. Of the
    /// present members, just Unknown has no line.
    /// </summary>
    public static void RegisterAll()
    {
        // Start-up and connection
        Register(ViewType.NoConnectionWindowView, NoConnectionWindowView.Template);

        // Alerts and questions
        Register(ViewType.AlertWindowView, AlertWindowView.Template);
        Register(ViewType.AcceptWindowView, AcceptWindowView.Template);

        // Character and main menu
        Register(ViewType.None, HeaderView.Template);
        Register(ViewType.MainMenuWindowView, MainMenuWindowView.Template);
        Register(ViewType.SelectCharacterWindowView, SelectCharacterWindowView.Template);
        Register(ViewType.CompanySelectWindowView, CompanySelectWindow.Template);

        // Career, goals and level
        Register(ViewType.CareerWindowView, CareerWindowView.Template);
        Register(ViewType.QuestWindowView, QuestWindowView.Template);
        Register(ViewType.PlayerLevelWindowView, PlayerLevelWindowView.Template);
        Register(ViewType.LevelUpWindowView, LevelUpWindowView.Template);

        // Shops
        Register(ViewType.ShopWindowView, ShopView.Template);
        Register(ViewType.InstagramWindowView, InstagramWindowView.Template);
        Register(ViewType.BoosterShopWindowView, BoosterShopWindowView.Template);
        Register(ViewType.NotEnoughCurrencyWindowView, NotEnoughCurrencyWindowView.Template);

        // Offers, ads and the store
        Register(ViewType.PremiumShopWindowView, PremiumShopWindowView.Template);
        Register(ViewType.PremiumOfferWindowView, PremiumOfferView.Template);
        Register(ViewType.AdWindowView, AdWindowView.Template);
        Register(ViewType.AdLoadingWaitView, AdLoadingWaitView.Template);
        Register(ViewType.NoAdsOfferWindowView, NoAdsOfferWindowView.Template);
        Register(ViewType.IapWaitWindowView, IapWaitWindowView.Template);

        // Welcome back and settings
        Register(ViewType.WelcomeBack, WelcomeBackWindowView.Template);
        Register(ViewType.SettingWindowView, SettingWindowView.Template);

        // Inspector and examples
        Register(ViewType.Inspector, QyrGameViewInspectorView.Template);
        Register(ViewType.MainMenuWindowViewExample, MainMenuWindowViewExample.Template);
        Register(ViewType.ExampleScreenWindowView, ExampleScreenWindowView.Template);
    }

    /// <summary>
    /// The address depends on the type alone, so a lookup must ask for the same AddressOf result to
    /// reach the builder.
    /// </summary>
    public static void Register(ViewType type, Func<Node> template) =>
        AssetCatalog.RegisterTemplate(TypedViewFactory.AddressOf(type), template);
}
