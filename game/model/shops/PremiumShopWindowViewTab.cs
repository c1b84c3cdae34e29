namespace Loftwick.Game.Model;

/// <summary>The tabs of the premium shop window.</summary>
public enum PremiumShopWindowViewTab
{
    Unselected,
    Stuff,
    IAP,
    Discount,
}
