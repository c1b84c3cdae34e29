namespace Loftwick.Game.Model;

/// <summary>Hands out the alert of each type.</summary>
public interface IAlertService : IService
{
    IAlertState? GetAlertByType(AlertType type);
}
