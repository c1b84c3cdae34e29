namespace Loftwick.Game.Model;

/// <summary>Looks at the game and says whether a button leads to something that the player can do now.</summary>
public interface IAlertState
{
    AlertStateType GetAlertState(object? param = null);
}
