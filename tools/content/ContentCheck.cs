namespace Loftwick.Tools;

/// <summary>Runs every set of content rules.</summary>
public static class ContentCheck
{
    private static readonly IContentRules[] Rules =
    [
        new SettingRules(),
        new LevelRules(),
        new CareerRules(),
        new ItemRules(),
        new BoosterRules(),
        new BoardGoalRules(),
        new ChainGoalRules(),
        new AdOfferRules(),
        new StoreRules(),
        new TutorialRules(),
        new ArtRules(),
        new SkeletonRules(),

        // Last, because a text counts as used once a rule above has followed a reference to it.
        new TextRules(),
    ];

    public static IReadOnlyList<ContentFault> Run(GameContent content)
    {
        foreach (var rules in Rules)
            rules.Check(content);

        return [.. content.Faults.Distinct()];
    }
}
