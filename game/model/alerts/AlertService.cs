/*
 * Builds the alerts of all types in the constructor, so later lookups just read the dictionary.
 */
namespace Loftwick.Game.Model;

/// <summary>Creates one alert per type and keeps it.</summary>
public sealed class AlertService : IAlertService
{
    private readonly Dictionary<AlertType, IAlertState> _alertCached = [];
    private readonly IAlertFactory _alertFactory;

    public AlertService(IAlertFactory alertFactory)
    {
        _alertFactory = alertFactory;
        foreach (var type in Enum.GetValues<AlertType>())
            _alertCached[type] = _alertFactory.Create(type);
    }

    /// <summary>
    /// Null for a value outside the enum, which AlertView logs and shows as no badge.
    /// </summary>
    public IAlertState? GetAlertByType(AlertType type) => _alertCached.GetValueOrDefault(type);
}
