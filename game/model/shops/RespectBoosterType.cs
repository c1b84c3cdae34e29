namespace Loftwick.Game.Model;

/// <summary>The kinds of item in the respect shop, which are also its tabs.</summary>
public enum RespectBoosterType
{
    realestate,
    ride,
    attire,
    none,
}
