using Loftwick.Library.Inspector;

namespace Loftwick.Game.Services;

/// <summary>One button that grants plenty of everything, and short cuts to the pages that testers need most.</summary>
public sealed class QyrCheatsPage : IVEXI
{
    [Inject] private readonly IMoneyGeneratorService _moneyGeneratorService = null!;
    [Inject] private readonly IMoneyService _moneyService = null!;
    [Inject] private readonly IPlayerService _playerService = null!;
    [Inject] private readonly ITutorialService _tutorialService = null!;
    [Inject] private readonly ILogSenderService _monitoringService = null!;
    [Inject] private readonly IResetService _resetService = null!;

    private int _inspectedService = -1;

    public QyrCheatsPage(Container container) => container.Inject(this);

    public void Inspect()
    {
        vexi.nl();
        if (_inspectedService == -1)
        {
            "Cheats".nl(VEXI_Styles.ListLabel);

            // A page made outside the container has nothing to grant to.
            if (_moneyService is null)
                "Not Injected".writeWarning();
        }

        if ("IDKFA".Click().nl())
            GrantEverything();

        Entry("Money", 0, _moneyService);
        Entry("Money Generator", 1, _moneyGeneratorService);
        Entry("Player", 3, _playerService);
        Entry("Tutorial", 4, _tutorialService);
        Entry("Logs", 5, _monitoringService);
        Entry("Tasks", 6, _resetService);
    }

    private void GrantEverything()
    {
        _moneyService.Money.Add(99_999_999);
        _moneyService.PremiumMoney.Add(9_999_999_999);

        // Written directly, so that no level-up window opens.
        _playerService.Respect.Value += 9_999_999_999_999;
        _playerService.Knowledge.Value += 99_999_999_999;
    }

    private void Entry(string label, int index, IService? service)
    {
        if (label.isEntered(ref _inspectedService, index).nl())
            vexi.Try_Nested_Inspect(service);
    }
}
