namespace Loftwick.Game.Model;

/// <summary>The questions that a badge can ask; each member names the class that answers it.</summary>
public enum AlertType
{
    MoneyExampleAlert,
    BoosterShopAlert,
    RespectShopAlert,
    CareerAlert,
    QuestAlert,
    PremShopAlert,
    OfferTabAlert,
    HouseTabAlert,
    AttireTabAlert,
    RideTabAlert,
}
