namespace Loftwick.Game.Framework;

/// <summary>How far an <see cref="ILoading"/> service has come.</summary>
public enum LoadingState
{
    None,
    Loading,
    Loaded,
}
