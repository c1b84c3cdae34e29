namespace Loftwick.Game.Presentation;

/// <summary>A question and what follows each answer. It travels as <see cref="ViewData.UserData"/>.</summary>
public sealed record AcceptWindowViewData(string Title, string Desc, Action? OnConfirmAction, Action? OnCancelAction);
