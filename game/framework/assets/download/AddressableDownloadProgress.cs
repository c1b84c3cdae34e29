namespace Loftwick.Game.Framework;

/// <summary>What a loading display shows of the current download.</summary>
public readonly record struct AddressableDownloadProgress(float Progress, string ProgressString, string Label);
