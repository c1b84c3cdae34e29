namespace Loftwick.Game.Model;

/// <summary>Creates alerts by type.</summary>
public interface IAlertFactory
{
    IAlertState Create(AlertType alertType);
}
