namespace Loftwick.Game.Model;

/// <summary>Runs through every badge as the money grows, for the example menu.</summary>
public sealed class MoneyExampleAlert(IMoneyService money) : IAlertState
{
    public AlertStateType GetAlertState(object? param = null) => money.Money.Current.Value switch
    {
        < 5 => AlertStateType.None,
        < 10 => AlertStateType.New,
        < 20 => AlertStateType.Update,
        < 30 => AlertStateType.Finish,
        < 40 => AlertStateType.Warning,
        _ => AlertStateType.None,
    };
}
