namespace Loftwick.Game.Screens;

/// <summary>What is left to do before a shop item unlocks. It shows only while there is something to list.</summary>
public sealed class ShopCellUnlockConditionsList : ListFillerBase<UnlockCondition>
{
    public static ShopCellUnlockConditionsList Template()
    {
        var column = Ui.Column().Named("Conditions").Gap(4);
        return column.Add(new ShopCellUnlockConditionsList { content = column, prefabs = { UnlockCondition.Template() } });
    }

    public void Fill(IReadOnlyList<UnlockConditionData> conditions)
    {
        Node.SetActive(conditions.Count > 0);
        SetInstancesCount(conditions.Count);
        foreach (var (line, condition) in instances.Zip(conditions))
            line.Fill(condition);
    }
}
