using Loftwick.Game.Framework;
using Loftwick.Game.Model;

namespace Loftwick.Tools;

/// <summary>One save played at random until the inputs run out or something breaks. The seed decides everything, the profile too.</summary>
public sealed class SoakRound
{
    public const int FullLength = 5000;

    private const int InputsBetweenReturns = 200;
    private const int InputsRemembered = 30;
    private const int InputsBetweenPictures = 97;
    private const float PictureScale = 0.1f;

    private static readonly (string Name, RigOptions Options)[] Starts =
        [("late game", Profiles.LateGame), ("fresh", new RigOptions()), ("past the tutorial", Profiles.PastTutorial)];

    private readonly Queue<string> _lastInputs = new();
    private readonly List<Census> _censuses = [];

    /// <summary>
    /// Whether the game has started over since the last census. A click meant for a pop-up that leaves as it lands can reach the reset
    /// button behind it even in a round that stays away from that button.
    /// </summary>
    private bool _hasStartedOver;

    private SoakRound(int seed, int length) => (Seed, Length) = (seed, length);

    public int Seed { get; }

    public int Length { get; }

    public int Inputs { get; private set; }

    public int Launches { get; private set; }

    public int Returns { get; private set; }

    public int ErrorsTolerated { get; private set; }

    public HashSet<ViewType> WindowsSeen { get; } = [];

    public IEnumerable<string> LastInputs => _lastInputs;

    public Figure[] Growth { get; private set; } = [];

    public string? Failure { get; private set; }

    private (string Name, RigOptions Options) Start => Starts[Seed % Starts.Length];

    private bool IsDebug => Seed % 2 == 0;

    /// <summary>A restart would hide a leak, so some rounds are played in one launch.</summary>
    private bool IsOneLaunch => Seed % 4 is 0 or 3;

    /// <summary>The inspector and the reset button change what is alive, so they stay out of the rounds that look for leaks.</summary>
    private bool UsesDebugTools => IsDebug && !IsOneLaunch;

    public static SoakRound Play(int seed, int length)
    {
        var round = new SoakRound(seed, length);
        using (Census.TrackSubscriptions())
            round.Play();

        return round;
    }

    public override string ToString() => $"seed {Seed} ({Start.Name}{(IsDebug ? ", debug" : "")}{(IsOneLaunch ? ", one launch" : "")})";

    /// <summary>The inspector is drawn over everything wherever its node lies, and the network warning leaves by itself.</summary>
    private static TypedView? FindBuried(GameRig game) =>
        !game.Views.IsShowProcess && game.Views.FindView<TypedView>(ViewType.MainMenuWindowView) is { } menu
            ? game.OpenWindows().Find(window =>
                window.Type is not (ViewType.Inspector or ViewType.NoConnectionWindowView) && window.Node.SiblingIndex < menu.Node.SiblingIndex)
            : null;

    private void Play()
    {
        var random = new Random(Seed);
        var mishaps = new Mishaps(random, mayRestart: !IsOneLaunch);
        var options = Start.Options with { Seed = Seed, IsDebug = IsDebug, DrawsCheaply = true, BeforeStart = mishaps.AtLaunch };
        using var game = GameRig.Launch(options);
        try
        {
            Play(game, new RandomPlayer(game, random, UsesDebugTools), mishaps);
        }
        catch (Exception exception)
        {
            Failure = exception is SoakException ? exception.Message : exception.ToString();
            Failure = string.Join('\n', game.TakeErrors().Where(error => !IsTolerated(game, error)).Take(1).Append<object>(Failure));
        }

        Launches = mishaps.Launches;
    }

    private void Play(GameRig game, RandomPlayer player, Mishaps mishaps)
    {
        while (Inputs < Length)
        {
            Inputs++;
            Perform(game, mishaps.Next(game) ?? player.Next());
            player.Pause();
            if (Inputs % InputsBetweenPictures == 0)
                game.Host.Capture(PictureScale).DestroyImmediate();

            Check(game);
            if (Inputs % InputsBetweenReturns == 0)
                ReturnToMenu(game);
        }

        Growth = Census.Growth(_censuses);
        if (Array.Exists(Growth, figure => !figure.Holds))
            throw new SoakException($"Something leaks. On each return to the main menu there were:\n  {string.Join("\n  ", _censuses)}");
    }

    // Such as the copy of the profile that a start from one may keep. A player of any debug round may open the inspector by its
    // button and click through its pages, and they answer as they do in the rounds that use them on purpose.
    private bool IsTolerated(GameRig game, LogEntry error) =>
        ToleratedErrors.Include(error, IsDebug, UsesDebugTools || WindowsSeen.Contains(ViewType.Inspector)) || game.IsAllowed(error);

    private void Perform(GameRig game, SoakInput input)
    {
        if (_lastInputs.Count == InputsRemembered)
            _lastInputs.Dequeue();

        var windows = string.Join('+', game.OpenWindows().Select(window => window.Type));
        _lastInputs.Enqueue($"{Inputs} at {Time.RealTime:0.00} s in {windows}: {input.Name}");
        input.Perform();
    }

    private void ReturnToMenu(GameRig game)
    {
        Mishaps.End(game);

        // The inspector can stop time, and whoever did that knows how to start it again.
        Time.Scale = 1;
        Perform(game, new SoakInput("find the way to the main menu", new WayHome(game).Walk));
        Check(game);
        Returns++;
        if (!IsOneLaunch)
            return;

        // Starting over brings back every tutorial and a newcomer's goals, with all that they listen to, so the counts begin again.
        if (_hasStartedOver)
            _censuses.Clear();

        _hasStartedOver = false;
        _censuses.Add(Census.Take());
    }

    private void Check(GameRig game)
    {
        game.Host.Logs.Clear();
        _hasStartedOver |= game.Views.Exists(ViewType.SelectCharacterWindowView);
        WindowsSeen.UnionWith(game.OpenWindows().Select(window => window.Type));
        var errors = game.TakeErrors();
        if (errors.Find(error => !IsTolerated(game, error)) is { } unexpected)
            throw new SoakException(unexpected.ToString());

        ErrorsTolerated += errors.Count;
        if (FindBuried(game) is { } buried)
            throw new SoakException($"{buried.Type} lies forgotten under the main menu");

        var money = game.Get<IMoneyService>();
        double[] balances = [money.Money.Current.Value, money.PremiumMoney.Current.Value];
        if (Array.Exists(balances, balance => balance < 0 || !double.IsFinite(balance)))
            throw new SoakException($"The balances are {string.Join(" and ", balances)}");
    }
}
