namespace Loftwick.Game.Model;

/// <summary>How an offer is chosen. Inside a class, write <c>Model.GetType</c>: the plain name is the method.</summary>
public enum GetType
{
    /// <summary>The current offer, or a weighted pick when there is none.</summary>
    regular,

    /// <summary>The next offer in turn.</summary>
    timed,
}
