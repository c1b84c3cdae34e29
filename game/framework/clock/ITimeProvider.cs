namespace Loftwick.Game.Framework;

/// <summary>Where the game clock gets its wall time.</summary>
public interface ITimeProvider
{
    Task<HistoricTime> Initialization();

    Task<HistoricTime> ForceUpdate();

    DateTime GetNow();

    void Tick(float seconds);

    HistoricTime GetHistoricInfo();
}
