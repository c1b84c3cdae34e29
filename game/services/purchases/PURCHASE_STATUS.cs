namespace Loftwick.Game.Services;

/// <summary>What a buyer hears of a purchase.</summary>
public enum PURCHASE_STATUS
{
    SUCCESS,
    FAILED,
    PROCESSING,
}
