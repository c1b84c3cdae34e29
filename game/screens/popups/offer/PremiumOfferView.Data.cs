namespace Loftwick.Game.Screens;

public sealed partial class PremiumOfferView
{
    /// <summary>The show data of the premium offer window.</summary>
    public sealed class Data : ViewData
    {
        public required TimedProductState Product { get; init; }
    }
}
