namespace Loftwick.Game.Model;

/// <summary>The trigger of offers that need no start: it always holds and never fires.</summary>
public sealed class AlwaysActive : IShopTrigger
{
    public void Initialize(ActiveInShopPrototype prototype)
    {
    }

    public bool CheckStart() => true;

    public Observable<Unit> BindStart() => Observable.Never<Unit>();
}
