/*
 * Draws debug buttons that drive the tooltip animation through its overridable members.
 */
using Loftwick.Library.Inspector;

namespace Loftwick.Game.Presentation;

public partial class ToolTipAnimation : IVEXI
{
    public virtual void Inspect()
    {
        if (tooltipText is null)
            "Tool Tip".edit(70, ref tooltipText).nl();

        if ("Can Click".Click())
            CanClick = true;

        if ("!Can Click".Click().nl())
            CanClick = false;

        // False starts no timed unlock, so clicking stays locked until CanClick is set.
        if ("Show".Click().nl())
            PlayTooltipAnimation(false);
    }
}
