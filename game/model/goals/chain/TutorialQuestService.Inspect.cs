/*
 * Shows the chain in the inspector, with a button that completes and claims the current goal.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class TutorialQuestService : IVEXI
{
    // No add button: it would put a null among the live goals.
    private readonly CollectionMetaData _questsMeta = new("Quests", showAddButton: false);

    private int _inspectedStuff = -1;

    public void Inspect()
    {
        if (!_questsMeta.IsInspectingElement)
        {
            // The click is tested first, because GetNextQuest can refresh groups and draw a new
            // target.
            if ("Claim Current Quest".Click().nl() && GetNextQuest() is { } quest)
            {
                // Claim turns down a goal that is not Completed.
                quest.Complete();
                Claim(quest);
            }

            "Come back Claimed: {0}".F(Find(ComebackId)?.State.Value == QuestState.Claimed).nl();
            "GetComeBackIn2HoursClaimed: {0}".F(IsClaimed(ComebackId)).nl();
        }

        _questsMeta.enter_List(_quests, ref _inspectedStuff, 0).nl();
    }
}
