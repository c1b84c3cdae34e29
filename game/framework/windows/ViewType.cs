namespace Loftwick.Game.Framework;

/// <summary>Identifies a window. At most one window of each type exists at a time.</summary>
public enum ViewType
{
    Unknown = -1,

    /// <summary>No window. As a request, it opens the header.</summary>
    None,
    MainMenuWindowViewExample,
    ExampleScreenWindowView,
    AdWindowView,
    AlertWindowView,
    AcceptWindowView,
    IapWaitWindowView,
    MainMenuWindowView,
    CompanySelectWindowView,
    SelectCharacterWindowView,
    CareerWindowView,
    ShopWindowView,
    BoosterShopWindowView,
    QuestWindowView,
    PremiumShopWindowView,
    NoConnectionWindowView,
    Inspector,
    WelcomeBack,
    NotEnoughCurrencyWindowView,
    SettingWindowView,
    PlayerLevelWindowView,
    InstagramWindowView,
    NoAdsOfferWindowView,
    LevelUpWindowView,
    PremiumOfferWindowView,
    AdLoadingWaitView,
}
