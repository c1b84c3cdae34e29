namespace Loftwick.Game.Model;

/// <summary>A boost without an end that <see cref="BoostCollection.ClearTemp"/> may take away.</summary>
public sealed class PersistentBoosterState : BoosterStateBase
{
    public PersistentBoosterState()
    {
    }

    public PersistentBoosterState(string id, double value)
        : base(id, value)
    {
    }
}
