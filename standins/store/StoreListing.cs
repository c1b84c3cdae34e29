namespace Loftwick.StandIns;

/// <summary>What the store knows about one product.</summary>
public sealed record StoreListing(string Title, decimal Price, string Currency = "USD", bool IsAvailable = true)
{
    public string PriceText => FormattableString.Invariant(Currency == "USD" ? $"${Price:0.00}" : (FormattableString)$"{Price:0.00} {Currency}");
}
