namespace Loftwick.Game.Screens;

/// <summary>The state of one switch, what a change of it does, and whether true shows as on or, like "muted", as off.</summary>
public readonly record struct SettingCellViewData(bool IsTrue, Action<bool>? Action, bool TrueMeansOn);
