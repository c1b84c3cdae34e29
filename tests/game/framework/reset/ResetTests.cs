/*
 * Builds the reset service on a container of proxies that write every call into one shared list,
 * so that the order across services can be compared as a single sequence. The proxies do no work
 * and answer at once, with a finished or a failed task. That lets a test read the outcome from the
 * returned task without awaiting it.
 */
using System.Reflection;
using Loftwick.Engine.Injection;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Loftwick.Game.Services;

namespace Loftwick.Tests.Framework;

/// <summary>The order in which each kind of reset visits the services, and where a failing one stops it.</summary>
public sealed class ResetTests
{
    /// <summary>
    /// xUnit creates a new instance of the class for each case, so the list starts empty.
    /// </summary>
    private readonly List<string> _calls = [];

    [Theory]
    [InlineData(ResetType.Default, "Save.Reset Money.Reset Store.Reset Events.Reset")]
    [InlineData(ResetType.RefreshBalance, "Money.Reset Events.Reset Save.Reset Store.Reset Analytics.LogSaveReset")]
    public void A_balance_refresh_starts_with_the_money_and_the_events_and_only_it_is_reported(ResetType type, string calls)
    {
        Assert.True(ResetService().Reset(type).IsCompletedSuccessfully);
        Assert.Equal(calls.Split(' '), _calls);
    }

    [Fact]
    public void A_failing_service_ends_the_reset_there_and_nothing_is_reported()
    {
        var reset = ResetService(failing: "Save").Reset(ResetType.RefreshBalance);

        // Task.Exception wraps the failure in an AggregateException, hence the step to the inner
        // one.
        Assert.Equal("Save failed", Assert.IsType<InvalidOperationException>(reset.Exception?.InnerException).Message);
        // The failing call itself is listed, while Store.Reset and Analytics.LogSaveReset, which
        // would follow, are missing.
        Assert.Equal(["Money.Reset", "Events.Reset", "Save.Reset"], _calls);
    }

    private QYRResetService ResetService(string? failing = null)
    {
        // The binding order matters: a default reset is expected to visit Save, Money, Store and
        // Events just as they are bound here.
        var container = new Container();
        container.BindInstance(Recorder<IResetable>("Save", failing));
        container.BindInstance(Recorder<IMoneyService>("Money", failing));
        container.BindInstance(Recorder<IResetable>("Store", failing));
        container.BindInstance(Recorder<IGameEventsService>("Events", failing));
        return new QYRResetService(container, Recorder<IAnalyticService>("Analytics", failing));
    }

    private T Recorder<T>(string name, string? failing) where T : class
    {
        // The created object both implements T and derives from Recording, which makes the cast
        // below work. Set must run before the first call, or the call would land in the proxy's
        // own list.
        var recorder = DispatchProxy.Create<T, Recording>();
        (recorder as Recording)!.Set(name, _calls, isFailing: name == failing);
        return recorder;
    }

    /// <summary>Notes each call, and answers with a finished task, or with a failed one for a failing service.</summary>
    public class Recording : DispatchProxy
    {
        private string _name = "";
        private List<string> _calls = [];
        private bool _isFailing;

        public void Set(string name, List<string> calls, bool isFailing) => (_name, _calls, _isFailing) = (name, calls, isFailing);

        protected override object? Invoke(MethodInfo? method, object?[]? args)
        {
            // Noted before the answer is chosen, so a failing call is recorded too.
            _calls.Add($"{_name}.{method!.Name}");
            if (method.ReturnType != typeof(Task))
                return null;

            return _isFailing ? Task.FromException(new InvalidOperationException(_name + " failed")) : Task.CompletedTask;
        }
    }
}
