namespace Loftwick.Game.Screens;

/// <summary>The window to which the no-ads offer returns when it is closed.</summary>
public sealed record NoAdsOfferWindowViewData(ViewType PreviousWindowType);
