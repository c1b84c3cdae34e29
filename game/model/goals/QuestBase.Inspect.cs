/*
 * Shows a goal in the inspector, where an edited state is written straight to State, so Start,
 * Complete and ClaimReward do not run.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Model;

public abstract partial class QuestBase : IVEXI, IGotReadOnlyName
{
    public virtual string GetNameForInspector() => "[{0}] {1}".F(State.Value.ToString(), vexi.GetNameForInspector(Prototype));

    public virtual void Inspect()
    {
        var state = State.Value;
        if ("Quest State".editEnum(ref state).nl())
            State.Value = state;

        "Trigger".nl(VEXI_Styles.ListLabel);
        vexi.Try_Nested_Inspect(Trigger);
    }
}
