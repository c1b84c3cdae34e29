namespace Loftwick.Game.Model;

/// <summary>Creates one alert per type and keeps it.</summary>
public sealed class AlertService(IAlertFactory alertFactory) : IAlertService
{
    private readonly Dictionary<AlertType, IAlertState> _alertCached =
        Enum.GetValues<AlertType>().ToDictionary(type => type, alertFactory.Create);

    public IAlertState? GetAlertByType(AlertType type) => _alertCached.GetValueOrDefault(type);
}
