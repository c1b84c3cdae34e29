/*
 * Checks which game state may follow which. The theory calls Update directly on a fresh state,
 * while the fact goes through GameStateService, which holds the current one. In both, a refused
 * change comes back as null, and an accepted one comes back as a state object.
 */
using Loftwick.Engine.Injection;
using Loftwick.Game.Framework;

namespace Loftwick.Tests.Framework;

/// <summary>Which state accepts which change.</summary>
public sealed class GameStateTests
{
    [Theory]
    [InlineData(typeof(EmptyGameState), typeof(BootstrapGameState), true)]
    [InlineData(typeof(EmptyGameState), typeof(GameplayGameState), false)]
    [InlineData(typeof(BootstrapGameState), typeof(GameplayGameState), false)]
    [InlineData(typeof(BootstrapGameState), typeof(OfflineGameGameState), false)]
    [InlineData(typeof(GameplayGameState), typeof(OfflineGameGameState), true)]
    [InlineData(typeof(GameplayGameState), typeof(RewardedVideoGameState), true)]
    [InlineData(typeof(GameplayGameState), typeof(BootstrapGameState), false)]
    [InlineData(typeof(OfflineGameGameState), typeof(GameplayGameState), true)]
    [InlineData(typeof(OfflineGameGameState), typeof(RewardedVideoGameState), false)]
    [InlineData(typeof(RewardedVideoGameState), typeof(GameplayGameState), true)]
    [InlineData(typeof(RewardedVideoGameState), typeof(OfflineGameGameState), false)]
    public void A_state_accepts_only_its_own_successors_and_makes_them_anew(Type current, Type requested, bool accepted)
    {
        // Both states are made by reflection, so a type listed in the rows needs a public
        // parameterless constructor.
        var request = (IGameState)Activator.CreateInstance(requested)!;

        var successor = ((IGameState)Activator.CreateInstance(current)!).Update(request);

        Assert.Equal(accepted ? requested : null, successor?.GetType());
        // In the accepted rows this shows that the request only names the wanted type and the
        // state builds its own instance. In the refused rows the successor is null, so it holds
        // anyway.
        Assert.NotSame(request, successor);
    }

    [Fact]
    public void Asking_for_the_current_state_itself_changes_nothing()
    {
        var states = new GameStateService(new Container());
        var empty = states.Current;

        Assert.Same(empty, states.ChangeState(empty));
        // A refused request returns null, and Current must still be the very same object
        // afterwards.
        Assert.Null(states.ChangeState(new GameplayGameState()));
        Assert.Same(empty, states.Current);
    }
}
