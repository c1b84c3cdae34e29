/*
 * Describes a product on sale and formats its price for the purchase sheet.
 */
using System.Globalization;

namespace Loftwick.StandIns;

/// <summary>What the store knows about one product.</summary>
public sealed record StoreListing(string Title, decimal Price, string Currency = "USD", bool IsAvailable = true)
{
    public string PriceText
    {
        get
        {
            // The invariant culture keeps the decimal point everywhere: "$0.99", or "0.99 EUR".
            var amount = Price.ToString("0.00", CultureInfo.InvariantCulture);
            return Currency == "USD" ? "$" + amount : $"{amount} {Currency}";
        }
    }
}
