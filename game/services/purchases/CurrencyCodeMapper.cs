namespace Loftwick.Game.Services;

/// <summary>The symbols of the currencies, by ISO 4217 code.</summary>
public static class CurrencyCodeMapper
{
    // Not taken from the culture data, which differs from machine to machine.
    public static IReadOnlyDictionary<string, string> SymbolsByCode { get; } = new Dictionary<string, string>
    {
        ["USD"] = "$",
        ["EUR"] = "€",
        ["GBP"] = "£",
        ["JPY"] = "¥",
        ["RUB"] = "₽",
        ["AUD"] = "A$",
        ["BRL"] = "R$",
        ["CAD"] = "CA$",
    };

    /// <summary>The currency's symbol, or its code where there is none.</summary>
    public static string GetSymbol(string code) => SymbolsByCode.GetValueOrDefault(code, code);
}
