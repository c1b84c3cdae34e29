namespace Loftwick.Game.Screens;

/// <summary>The tab that the booster shop opens on. It travels as the request's <see cref="ViewData.UserData"/>.</summary>
public sealed record BoosterShopWindowViewData(BoosterType BoosterType);
