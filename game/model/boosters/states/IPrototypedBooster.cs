namespace Loftwick.Game.Model;

/// <summary>A booster made from a table row. The row is not saved, but bound again by id after a load.</summary>
public interface IPrototypedBooster
{
    BoosterPrototype? Prototype { get; }

    void Init(BoosterPrototype prototype);
}
