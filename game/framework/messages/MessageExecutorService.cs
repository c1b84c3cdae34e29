/*
 * Takes each pushed command through one coroutine: wait for the network and for authentication,
 * send, classify the answer, perhaps try again, parse, settle the OperationResult and call
 * OnComplete. PushMessage starts that routine and keeps the command in a list until it ends, so
 * that the same command is not sent twice at once. SendProcess builds a new request for each try,
 * has ServerResponseValidator judge it and MessageResponseParser read the body, and lets
 * MessageResultOperationFabric settle the result. The sends share one server setting, and finished
 * tries add their duration to Statistic.
 */
using System.Collections;
using System.Globalization;

namespace Loftwick.Game.Framework;

/// <summary>Sends each message once the network is reachable, tries again after transport failures, and completes its result.</summary>
public sealed class MessageExecutorService : IMessageExecutorService
{
    private const int MaxTriesCount = 10;
    private const int BigMessageLength = 30000;
    private const float RetryPauseSeconds = 0.5f;

    private static readonly TimeSpan RequestTimeout = TimeSpan.FromSeconds(10);

    private readonly List<IMessage> _executingMesasges = [];
    private readonly IAuthenticationService _authenticationService = new MockAuthenticationService();
    private readonly InternetReachabilityService _internetReachability;
    private readonly ICoroutineService _coroutineService;
    /// <summary>
    /// Read from the settings when the service is created, then replaced by a setting given to
    /// PushMessage and kept for later pushes that bring none.
    /// </summary>
    private ServerSetting _serverSetting = ServerSetting.Default;

    public MessageExecutorService(InternetReachabilityService internetReachability, ICoroutineService coroutineService)
    {
        _internetReachability = internetReachability;
        _coroutineService = coroutineService;
        // MessageExecutorUtils.Push throws until an executor has been handed over here.
        MessageExecutorUtils.Initialize(this);
    }

    public Dictionary<string, MessageStatisticData> Statistic { get; } = [];

    public void PushMessage<TResponse>(MessageCommand<TResponse> command, ServerSetting? serverSetting = null)
        where TResponse : ResponseBase
    {
        _serverSetting = serverSetting ?? _serverSetting;
        if (_executingMesasges.Contains(command))
        {
            // The second push needs no setting, as the field already holds it. It checks the list
            // again, so of two waiters the first to return sends and the other goes back to
            // waiting.
            _coroutineService.Run(WaitWhileDuplicateExecution(command), () => PushMessage(command));
            return;
        }

        _executingMesasges.Add(command);
        _coroutineService.Run(SendProcess(command), () =>
        {
            // Removed first, so that a command pushed again from the OnComplete below does not
            // count as its own duplicate.
            _executingMesasges.Remove(command);
            CompleteIfAbandoned(command);
        });
    }

    /// <summary>
    /// A path's average divides by five from the start: after a single try of 200 ms it shows Max
    /// 200 and Average 40.
    /// </summary>
    public string GetServiceInfo() =>
        string.Join('\n', Statistic.Select(path => $"{path.Key} Max: {path.Value.Max} ms. Average: {path.Value.Average} ms."));

    private static bool IsWorthAnotherTry(MessageResponseResultType outcome) => outcome
        is MessageResponseResultType.NoInternet
        or MessageResponseResultType.ServerCrash
        or MessageResponseResultType.ServerNotAvailable
        or MessageResponseResultType.UnknownError
        or MessageResponseResultType.DuplicateMessage;

    /// <summary>
    /// Some HTTP errors are parsed too, and the parser's verdict then replaces theirs: a 422 with a
    /// valid signed reply ends as Success, a 404 whose body cannot be decoded as JsonInvalid.
    /// </summary>
    private static bool MayBeParsed(MessageResponseResultType outcome) =>
        !IsWorthAnotherTry(outcome)
        && outcome is not (MessageResponseResultType.TechnicalError or MessageResponseResultType.AuthorizationError);

    /// <summary>A routine that failed on the way has logged why; whoever waits for the message, such as loading, still hears back.</summary>
    private static void CompleteIfAbandoned<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase
    {
        // A settled result has left InProcess, so only a routine that stopped before settling it
        // goes on from here.
        if (!command.OperationResult.InProcess())
            return;

        command.ResponseResultType = MessageResponseResultType.ClientSideProcessingError;
        MessageResultOperationFabric.ApplyResult(command);
        command.OnComplete();
    }

    private IEnumerator WaitWhileDuplicateExecution(IMessage command)
    {
        Log.Info("WaitWhileDuplicateExecution: " + command.GetType().Name);
        yield return new WaitWhile(() => _executingMesasges.Contains(command));
    }

    private IEnumerator WaitForConnection()
    {
        // This only starts a probe. The wait polls the static flag, which a later probe can raise
        // as well, such as one started by the no-connection window.
        _internetReachability.CheckConnection();
        yield return new WaitWhile(() => !InternetReachabilityService.IsReachable);
    }

    private IEnumerator SendProcess<TResponse>(MessageCommand<TResponse> command) where TResponse : ResponseBase
    {
        if (!InternetReachabilityService.IsReachable)
            yield return WaitForConnection();

        if (command.NeedsAuth && !_authenticationService.IsAuthenticate)
        {
            Log.Error("message try execute without is authenticate");
            yield return new WaitWhile(() => !_authenticationService.IsAuthenticate);
        }

        var outcome = MessageResponseResultType.None;
        var body = "";
        for (var tries = 0; tries < MaxTriesCount; tries++)
        {
            // The request is disposed at the end of each pass, so outcome and body are copied to
            // locals that outlive the loop.
            using var request = new MessageRequestFabric(_authenticationService, _serverSetting).GetEngineWebRequest(command);
            yield return Send(command, request);

            outcome = ServerResponseValidator.CheckResponse(request, command.MessageLog);
            body = request.Text;
            if (!IsWorthAnotherTry(outcome))
                break;

            // The pause follows each try that is worth another, the last included: ten ServerCrash
            // answers add 5 seconds of pauses.
            yield return new WaitForSeconds(RetryPauseSeconds);
            if (outcome == MessageResponseResultType.NoInternet)
                yield return WaitForConnection();
        }

        if (MayBeParsed(outcome))
        {
            // Taken before the parse starts, because another push can replace _serverSetting while
            // a big reply is being parsed.
            var secretKey = _serverSetting.SecretKey;
            void Parse() => outcome = MessageResponseParser.ParseResult(body, command, secretKey);

            // A body of 30000 characters is parsed in place, one of 30001 through AsyncRunner.
            // Parse writes to the captured outcome, so the routine must wait for it before reading
            // that.
            if (body.Length > BigMessageLength)
                yield return AsyncRunner.Run(Parse);
            else
                Parse();
        }

        // ApplyResult chooses by ResponseResultType, so that is set first, and OnComplete runs
        // once the result is settled.
        command.ResponseResultType = outcome;
        MessageResultOperationFabric.ApplyResult(command);
        command.OnComplete();
    }

    private IEnumerator Send<TResponse>(MessageCommand<TResponse> command, HttpRequest request) where TResponse : ResponseBase
    {
        // A new log for each try, so what is reported in the end describes the last one only.
        command.MessageLog = new MessageLog();
        request.Timeout = RequestTimeout;
        var start = Time.Precise;
        request.Send();
        yield return new WaitWhile(() => !request.IsDone);

        CustomDebug.Log(DebugLogType.ServerMessage, "Web response: " + LogText.Excerpt(request.Text));
        var milliseconds = (long)((Time.Precise - start) * 1000);
        // GetEngineWebRequest must have set RequestData before this. The cast above drops
        // fractions: 0.2567 seconds become "256".
        command.RequestData!.Time = milliseconds.ToString(CultureInfo.InvariantCulture);
        AppendStatistic(command.Path, milliseconds);
    }

    private void AppendStatistic(string path, long milliseconds)
    {
        Statistic.TryAdd(path, new MessageStatisticData());
        Statistic[path].Append(milliseconds);
    }
}
