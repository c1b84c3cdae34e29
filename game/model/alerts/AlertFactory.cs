/*
 * Turns an alert type into a class through a fixed switch, then has the container build it.
 */
namespace Loftwick.Game.Model;

/// <summary>Creates the alert class that an <see cref="AlertType"/> names, with its services injected.</summary>
public sealed class AlertFactory(Container container) : IAlertFactory
{
    /// <summary>
    /// The cast holds as long as each class in the switch implements IAlertState.
    /// </summary>
    public IAlertState Create(AlertType alertType) => (IAlertState)container.Instantiate(ClassOf(alertType));

    /// <summary>
    /// A new AlertType member needs an arm here: AlertService creates all members in its
    /// constructor, so one that throws would stop the whole service.
    /// </summary>
    private static Type ClassOf(AlertType alertType) => alertType switch
    {
        AlertType.MoneyExampleAlert => typeof(MoneyExampleAlert),
        AlertType.BoosterShopAlert => typeof(BoosterShopAlert),
        AlertType.RespectShopAlert => typeof(RespectShopAlert),
        AlertType.CareerAlert => typeof(CareerAlert),
        AlertType.QuestAlert => typeof(QuestAlert),
        AlertType.PremShopAlert => typeof(PremShopAlert),
        AlertType.OfferTabAlert => typeof(OfferTabAlert),
        AlertType.HouseTabAlert => typeof(HouseTabAlert),
        AlertType.AttireTabAlert => typeof(AttireTabAlert),
        AlertType.RideTabAlert => typeof(RideTabAlert),
        _ => throw new ArgumentOutOfRangeException(nameof(alertType), alertType, null),
    };
}
