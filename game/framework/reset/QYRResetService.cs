namespace Loftwick.Game.Framework;

/// <summary>Resets the services one after another. An error ends the reset. It has no progress of its own to save.</summary>
public sealed class QYRResetService(Container container, IAnalyticService analyticService) : ResetServiceBase(container)
{
    public override Type SaveType => typeof(string);

    public override object GetSave() => "null";

    public override void LoadSave(object save)
    {
    }

    public override void LoadDefaults()
    {
    }

    protected override async Task ResetByType(ResetType resetType, List<IResetable> components)
    {
        if (resetType == ResetType.Default)
        {
            // Registration order: the event bus comes last, so no game-event subscription outlives a plain reset.
            await ResetInTurn(components);
        }
        else if (resetType == ResetType.RefreshBalance)
        {
            await ResetInTurn(components.OrderBy(RefreshRank));
            analyticService.LogSaveReset();
        }
    }

    /// <summary>The others refund into the fresh balance, and subscribe again to the emptied event bus.</summary>
    private static int RefreshRank(IResetable component) => component switch
    {
        IMoneyService => 0,
        IGameEventsService => 1,
        _ => 2,
    };

    private static async Task ResetInTurn(IEnumerable<IResetable> components)
    {
        foreach (var component in components)
            await component.Reset();
    }
}
