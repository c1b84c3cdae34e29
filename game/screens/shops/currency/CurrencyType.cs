namespace Loftwick.Game.Screens;

/// <summary>What a price is paid in.</summary>
public enum CurrencyType
{
    Money,
    Premium,
}
