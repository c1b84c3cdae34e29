/*
 * Turns respect into a level and a level into its table row, and measures the progress between two
 * levels. Lookups by respect walk the rows in dictionary order and stop at the first one out of
 * reach, so a row out of order would hide those behind it. Lookups by level compare the Level
 * column instead, and log an error on a miss.
 */
namespace Loftwick.Game.Model;

/// <summary>Answers questions about the level table, whose rows rise in required respect.</summary>
public sealed class LevelsData(Dictionary<string, LevelPrototype> levelPrototypes, IPlayerService playerService)
{
    private readonly Dictionary<string, LevelPrototype> _levelPrototypes = levelPrototypes;
    private readonly IPlayerService _playerService = playerService;

    /// <summary>
    /// 0 when the respect does not reach even the first row.
    /// </summary>
    public int GetLevel(double respect) => GetLevelByRespect(respect)?.Level ?? 0;

    public LevelPrototype? GetLevelByRespect(double respect)
    {
        LevelPrototype? reached = null;
        foreach (var row in _levelPrototypes.Values)
        {
            if (respect < row.CharLevelReq)
                break;
            reached = row;
        }

        return reached;
    }

    public LevelPrototype? GetPrototypeByLevel(int level)
    {
        foreach (var row in _levelPrototypes.Values)
        {
            if (row.Level == level)
                return row;
        }

        Log.Error($"Prototype for Level {level} not found. {_levelPrototypes.Count} Prototypes");
        return null;
    }

    public double GetRequiredRespectByLevel(int level) => GetPrototypeByLevel(level)?.CharLevelReq ?? 0;

    /// <summary>
    /// Compares with the number of rows, which fits levels numbered from 1 without gaps: with 10
    /// rows, level 10 is the last.
    /// </summary>
    public bool IsMaxLevel(int level) => level >= _levelPrototypes.Count;

    public double GetHappinessDeclineRateByRespect(double respect) => GetLevelByRespect(respect)?.HappinessDeclineRate ?? 0;

    public double GetHappinessDeclineRateByLevel(int level) => GetPrototypeByLevel(level)?.HappinessDeclineRate ?? 0;

    public float GetLevelProgress() => GetLevelProgress(_playerService.Level.Value, _playerService.Respect.Value);

    /// <summary>
    /// With requirements of 100 and 300, a respect of 150 gives (150 - 100) / (300 - 100) = 0.25.
    /// Nothing clamps the result, so it can pass 1 while a level-up waits for its window.
    /// </summary>
    public float GetLevelProgress(int level, double respect)
    {
        if (IsMaxLevel(level))
            return 1;

        var from = GetRequiredRespectByLevel(level);
        return (float)((respect - from) / (GetRequiredRespectByLevel(level + 1) - from));
    }
}
