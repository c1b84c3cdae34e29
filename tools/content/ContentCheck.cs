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
        new CodeArtRules(),
        new SkeletonRules(),
        new SoundRules(),
        new TemplateRules(),

        // Last, because a text or a file counts as used once a rule above has followed a reference to it.
        new TextRules(),
        new UnusedAssetRules(),
    ];

    public static IReadOnlyList<ContentFault> Run(GameContent content)
    {
        foreach (var rules in Rules)
            rules.Check(content);

        return [.. content.Faults.Distinct()];
    }
}
