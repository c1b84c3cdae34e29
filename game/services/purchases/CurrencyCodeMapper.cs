using System.Globalization;

namespace Loftwick.Game.Services;

/// <summary>The symbols of the currencies, by ISO 4217 code.</summary>
public static class CurrencyCodeMapper
{
    public static IReadOnlyDictionary<string, string> SymbolsByCode { get; } = Collect();

    /// <summary>The currency's symbol, or its code where the machine knows none.</summary>
    public static string GetSymbol(string code) => SymbolsByCode.GetValueOrDefault(code, code);

    private static Dictionary<string, string> Collect()
    {
        // Named first because the machine may have no culture data, and else the first region to use a currency decides its symbol.
        var symbols = new Dictionary<string, string> { ["USD"] = "$", ["EUR"] = "€", ["GBP"] = "£", ["JPY"] = "¥", ["RUB"] = "₽" };
        foreach (var culture in CultureInfo.GetCultures(CultureTypes.SpecificCultures).Where(culture => culture.Name.Length > 0))
        {
            var region = new RegionInfo(culture.Name);
            symbols.TryAdd(region.ISOCurrencySymbol, region.CurrencySymbol);
        }

        return symbols;
    }
}
