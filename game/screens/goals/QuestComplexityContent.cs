/*
 * Makes its stars once, as many as the highest tier needs, and Fill only switches them on or off.
 */
namespace Loftwick.Game.Screens;

/// <summary>A goal's tier as that many stars.</summary>
public sealed class QuestComplexityContent : InnerView<int>
{
    public Node[] Stars { get; private init; } = [];

    public static QuestComplexityContent Template(int mostStars)
    {
        Node[] stars = [.. Enumerable.Range(0, mostStars).Select(_ => Ui.Icon("ui/star", 44).Node)];
        return Ui.Row([.. stars]).Gap(4).Attach(new QuestComplexityContent { Stars = stars });
    }

    public override void Fill(int data)
    {
        base.Fill(data);
        // With three stars, a tier of 2 shows indexes 0 and 1. A tier of 0 shows none, and one
        // above three shows all three.
        foreach (var (index, star) in Stars.Index())
            star.SetActive(index < data);
    }
}
