using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public sealed partial class TutorialQuestService : IVEXI
{
    private int _inspectedStuff = -1;
    private int _inspectedQuest = -1;

    public void Inspect()
    {
        if (_inspectedQuest == -1)
        {
            if ("Claim Current Quest".Click().nl() && GetNextQuest() is { } quest)
            {
                quest.Complete();
                Claim(quest);
            }

            "Come back Claimed: {0}".F(Find(ComebackId)?.State.Value == QuestState.Claimed).nl();
            "GetComeBackIn2HoursClaimed: {0}".F(IsClaimed(ComebackId)).nl();
        }

        "Quests".enter_List(_quests, ref _inspectedQuest, ref _inspectedStuff, 0).nl();
    }
}
