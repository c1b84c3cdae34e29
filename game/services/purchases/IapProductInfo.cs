namespace Loftwick.Game.Services;

/// <summary>The store's price of one product.</summary>
public sealed class IapProductInfo(IAPProductPrototype prototype, float price, string currencyCode)
{
    public IAPProductPrototype Prototype { get; } = prototype;
    public float Price { get; } = price;
    public string CurrencyCode { get; } = currencyCode;
    public string CurrencySymbol { get; } = CurrencyCodeMapper.GetSymbol(currencyCode);
    public string PriceString => FormattableString.Invariant($"{CurrencySymbol}{Price:G7}");
}
