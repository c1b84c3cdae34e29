/*
 * Judges one damaged save by running the game on it in a rig of its own. Run puts the file in
 * place, relaunches, loads, plays and closes, then checks the backups and restarts from what the
 * game saved. The helpers signal a failed check by throwing through Require, and Run turns
 * anything thrown after the first relaunch into the fault text.
 */
using System.Text;
using Loftwick.Game.Framework;
using Loftwick.Game.Model;
using Newtonsoft.Json;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tools;

/// <summary>Starts the game from a save file, plays through its windows and goals, closes it and starts it again.</summary>
public static class SaveTrial
{
    private const double Step = 0.1;

    private static readonly TimeSpan Absence = TimeSpan.FromMinutes(20);

    private static readonly ViewType[] Windows =
    [
        ViewType.CareerWindowView, ViewType.QuestWindowView, ViewType.ShopWindowView, ViewType.BoosterShopWindowView,
        ViewType.PremiumShopWindowView, ViewType.PlayerLevelWindowView,
    ];

    /// <returns>What went wrong, if anything, and whether the game kept a copy of the file.</returns>
    public static (string? Fault, bool WasKept) Run(byte[] file, DateTime closedUtc)
    {
        using var game = GameRig.Launch(new RigOptions { DrawsCheaply = true });
        // Damage is reported as errors. What must not be there is an exception that the save service did not expect.
        game.AllowErrors("");
        SafeFile.Write(game.SavePath, file);
        // Moves the clock to twenty minutes after the sample was closed. With the rig at 09:00 and
        // the close at 12:00, the span is 3 h 20 min.
        game.Relaunch(closedUtc - game.Host.UtcNow + Absence);

        try
        {
            var save = game.Get<ISaveService>();
            List<LogEntry> exceptions = [];
            Log.Received += entry =>
            {
                // An exception logged while the save is still loading is let through here; one
                // logged after loading fails the trial.
                if (entry.Type == LogType.Exception && save.LoadingState == LoadingState.Loaded)
                    exceptions.Add(entry);
            };

            Load(game);
            // Taken before Play, so that errors logged during play do not count as reports of
            // damage.
            var isReported = game.Errors.Any(error => error.Type == LogType.Exception || error.Message.Contains("The saved"));
            Play(game);
            game.Close();

            var backups = game.SaveBackups();
            Require(exceptions.Count == 0, $"{exceptions.FirstOrDefault()}");
            // All holds for an empty list, so a missing copy passes here and is judged by the next
            // check.
            Require(backups.All(backup => File.ReadAllBytes(backup).SequenceEqual(file)), "the copy differs from the file");
            // Exactly one copy passes. Any other number passes only if loading reported nothing
            // and the file parses as a JSON object: a file cut in the middle needs its copy, but a
            // changed number that loads without a report does not.
            Require(backups.Length == 1 || (!isReported && IsJson(file)), "the file was not kept");
            RequireSoundRestart(game);
            return (null, backups.Length > 0);
        }
        catch (Exception fault)
        {
            // A TrialFailure says everything in its message, while other exceptions need their
            // type and stack trace. Six lines at most keep the report short.
            return (string.Join('\n', (fault is TrialFailure ? fault.Message : fault.ToString()).Split('\n').Take(6)), false);
        }
    }

    private static void Load(GameRig game)
    {
        game.FinishLoading();
        // Character selection counts as a good start too, so damage that costs the player the
        // character is not a fault by itself.
        var isPlaying = game.IsOpen(ViewType.MainMenuWindowView) || game.IsOpen(ViewType.WelcomeBack);
        Require(isPlaying || game.IsOpen(ViewType.SelectCharacterWindowView), "no first window opened");
    }

    private static void Play(GameRig game)
    {
        // Without an activated player there are no windows or goals to try, but Run still makes
        // its checks on the backups and the restart.
        if (!game.Get<IPlayerService>().IsActivated())
            return;

        game.Views.Remove(ViewType.WelcomeBack);
        Visit(game, ViewType.MainMenuWindowView, seconds: 6);
        Array.ForEach(Windows, window => Visit(game, window, seconds: 1));

        var (board, chain) = (game.Get<IQuestService>(), game.Get<ITutorialQuestService>());
        // The list is copied first, so a claim that changes the board cannot upset the walk over
        // it.
        board.Quests.ToList().ForEach(goal => Finish(goal, board.Claim));
        if (chain.GetNextQuest() is { } next)
            Finish(next, chain.Claim);

        game.StayAway(Absence);

        var money = game.Get<IMoneyService>();
        var player = game.Get<IPlayerService>();
        double[] amounts =
        [
            money.Money.Current.Value, money.PremiumMoney.Current.Value, game.Get<IMoneyGeneratorService>().IncomePerHour.Value,
            player.Respect.Value, player.Knowledge.Value, player.HealthStat.Value, player.HappinessStat.Value,
        ];
        // IsFinite turns away NaN and both infinities, and the comparison turns away negatives, so
        // damage such as -1 or "NaN" must not surface in these amounts.
        Require(amounts.All(amount => double.IsFinite(amount) && amount >= 0), "amounts are " + string.Join(", ", amounts));
    }

    private static void Visit(GameRig game, ViewType window, double seconds)
    {
        game.Views.Show(window);
        game.Run(seconds, Step);
        game.Settle();
        Require(game.IsOpen(window), $"{window} did not open");
        game.Views.Remove(window);
    }

    private static void Finish(IQuest goal, Action<IQuest> claim)
    {
        // The state is read again after Start, so a closed goal can be started, completed and
        // claimed in one call. A goal in progress skips the start, and one in another state goes
        // straight to the claim.
        if (goal.State.Value == QuestState.Closed)
            goal.Start();

        if (goal.State.Value == QuestState.InProgress)
            goal.Complete();

        claim(goal);
    }

    /// <summary>Whatever the game made of the damage, what it saved afterwards must load cleanly.</summary>
    private static void RequireSoundRestart(GameRig game)
    {
        game.Relaunch(Absence);
        Load(game);
        // Only exceptions count here; plain errors in the list do not fail the restart.
        var exception = game.Host.Failures.FirstOrDefault(error => error.Type == LogType.Exception);
        Require(exception is null, $"after a restart: {exception}");
    }

    private static bool IsJson(byte[] file)
    {
        try
        {
            // GetString puts replacement characters in place of invalid UTF-8 instead of throwing,
            // so a flipped bit inside a string can still leave a file that counts as JSON.
            JObject.Parse(Encoding.UTF8.GetString(file));
            return true;
        }
        catch (JsonException)
        {
            return false;
        }
    }

    private static void Require(bool holds, string otherwise)
    {
        if (!holds)
            throw new TrialFailure(otherwise);
    }

    private sealed class TrialFailure(string message) : Exception(message);
}
