namespace Loftwick.Game.Model;

/// <summary>Fires when a level-up brings the player to exactly the row's level.</summary>
public sealed class LevelTrigger(IPlayerService player) : IShopTrigger
{
    private int _level;

    public void Initialize(ActiveInShopPrototype prototype) => _level = TableValue.Integer(prototype.TriggerValue);

    public bool CheckStart() => player.Level.Value == _level;

    public Observable<Unit> BindStart() => player.LevelGained.AsUnitObservable();
}
