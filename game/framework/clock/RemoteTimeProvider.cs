namespace Loftwick.Game.Framework;

/// <summary>The server's time plus the seconds ticked since its answer. Until the first valid answer, the device's time.</summary>
public sealed class RemoteTimeProvider(IMessageExecutorService executor) : ITimeProvider
{
    private static readonly TimeSpan RefreshInterval = TimeSpan.FromSeconds(10);

    private static readonly long EarliestUsableSeconds = UnixSeconds(UsableTime.Earliest);
    private static readonly long LatestUsableSeconds = UnixSeconds(UsableTime.Latest);

    private CancellationTokenSource? _refreshing;
    private HistoricTime _timeData;
    private DateTime _now;

    public async Task<HistoricTime> Initialization()
    {
        await ForceUpdate();
        CustomDebug.Log(
            DebugLogType.MoneyGenerator,
            $"time provider initialized, log in time: {_timeData.LogInTime}, last log in time: {_timeData.LastLogInTime}");
        return _timeData;
    }

    /// <summary>Completes after a failure too, with the previous answer. It waits for as long as the network is down.</summary>
    public async Task<HistoricTime> ForceUpdate()
    {
        var answer = SendRequest();
        while (answer.InProcess())
            await Time.Delay(LoadingService.PollMilliseconds);

        return _timeData;
    }

    /// <summary>
    /// Asks again every ten seconds in the foreground, until the game quits or the loop is started anew. However often it is
    /// started, the provider listens for the quit once.
    /// </summary>
    public async Task UpdateLoop()
    {
        var token = TaskExtensions.RefreshToken(ref _refreshing);
        App.Quitting -= StopRefreshing;
        App.Quitting += StopRefreshing;
        try
        {
            while (true)
            {
                await Time.Delay(RefreshInterval, token);
                if (App.IsFocused)
                    SendRequest();
            }
        }
        finally
        {
            // A loop that a newer one replaced leaves the quit to that one.
            if (token == _refreshing.Token)
                App.Quitting -= StopRefreshing;
        }
    }

    public DateTime GetNow() => _timeData.IsValid ? _now : Time.UtcNow;

    public void Tick(float seconds) => _now = UsableTime.AtMostLatest(_now.AddSeconds(seconds));

    public HistoricTime GetHistoricInfo() => _timeData;

    private void StopRefreshing() => _refreshing?.Cancel();

    private OperationResult<GetTimeMessage.Response> SendRequest()
    {
        var request = new GetTimeMessage("ru", Device.Model, "android", Device.Id);
        request.OperationResult.OperationEndStream.Subscribe(Apply);
        executor.PushMessage(request, ServerSetting.TimeServer);
        return request.OperationResult;
    }

    private void Apply(OperationResult<GetTimeMessage.Response> answer)
    {
        if (!answer.IsSuccess() || answer.Result is not { } reply)
        {
            var message = answer.Result?.Result?.message;
            CustomDebug.LogError(DebugLogType.MoneyGenerator, $"Trying to get remote time resulted in fail: {answer.Code} : {message}");
            return;
        }

        if ((Usable(reply.ServerTime), Usable(reply.LastLoggedIn)) is not ({ } serverTime, { } lastLoggedIn))
        {
            CustomDebug.LogError(
                DebugLogType.MoneyGenerator, $"The time server's answer holds no usable time: {reply.ServerTime}, {reply.LastLoggedIn}");
            return;
        }

        _timeData = new HistoricTime(serverTime, lastLoggedIn);
        _now = _timeData.LogInTime;
        Log.Info($"Current time: {_now} Last logged time: {_timeData.LastLogInTime}");
    }

    // The seconds are checked first, so that converting them cannot fail.
    private static DateTime? Usable(long unixSeconds) =>
        unixSeconds >= EarliestUsableSeconds && unixSeconds <= LatestUsableSeconds
        && DateTimeUtils.UnixTimeStampToDateTime(unixSeconds) is var time && UsableTime.Contains(time)
            ? time
            : null;

    private static long UnixSeconds(DateTime date) => (long)(date - DateTime.UnixEpoch).TotalSeconds;
}
