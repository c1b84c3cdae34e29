using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>Short cuts to states of the main menu that take long to reach by playing.</summary>
public static class MainMenuPlay
{
    /// <summary>Builds the menu anew, as a return from another window does.</summary>
    public static void ReopenMainMenu(this GameRig game)
    {
        game.Settle();
        game.CloseWindow(ViewType.MainMenuWindowView);
        game.Show(ViewType.MainMenuWindowView);
    }

    /// <summary>Puts a timed store offer on sale, and closes the window that announces it.</summary>
    public static TimedProductState StartTimedOffer(this GameRig game, string id)
    {
        var state = game.Container.Instantiate<TimedProductState>();
        state.Init(game.Get<ResourceService>().IsActiveInShopPrototype.Get(id), game.Get<IShopTriggerFactory>());
        game.Get<IActiveInShopService>().ActiveStates.Value.Add(state);
        state.Start();
        game.RunUntil(() => game.IsOpen(ViewType.PremiumOfferWindowView));
        game.Settle();
        game.CloseWindow(ViewType.PremiumOfferWindowView);
        return state;
    }

    /// <summary>Closes windows of these types for as long as the game keeps opening them.</summary>
    public static void CloseAll(this GameRig game, params ViewType[] types)
    {
        game.Settle();
        while (Array.Find(types, game.IsOpen) is var open and not ViewType.None)
        {
            game.CloseWindow(open);
            game.Settle();
        }
    }

    private static void CloseWindow(this GameRig game, ViewType type)
    {
        game.Views.Remove(type);
        game.RunUntil(() => !game.Views.Exists(type));
        game.Run(0.5);
    }
}
