using System.Collections;

namespace Loftwick.Game.Presentation;

/// <summary>Shows a tooltip and locks clicking for a moment.</summary>
public partial class ToolTipAnimation : GameBehaviour
{
    public const string CAN_CLICK = "can click";
    public const string SHOW_TOOL_TIP = "show tooltip";

    private const float LockSeconds = 0.5f;

    protected Animator _animator = null!;
    protected Label? tooltipText;

    public virtual string Text
    {
        set
        {
            if (tooltipText == null)
                Log.Error("Tooltip Text not assigned", this);
            else
                tooltipText.Text = value;
        }
    }

    public virtual bool CanClick
    {
        set
        {
            _animator.SetBool(CAN_CLICK, value);
            if (value)
                _animator.SetBool(SHOW_TOOL_TIP, false);
        }
    }

    /// <param name="animator">Its controller gives <see cref="SHOW_TOOL_TIP"/> and <see cref="CAN_CLICK"/> their look.</param>
    public static ToolTipAnimation Attach(Animator animator, Label? tooltip) =>
        animator.Node.Add(new ToolTipAnimation { _animator = animator, tooltipText = tooltip });

    /// <param name="canPlayAgain">Whether the lock lifts by itself after half a second.</param>
    public virtual void PlayTooltipAnimation(bool canPlayAgain)
    {
        Initialize();
        _animator.SetBool(SHOW_TOOL_TIP, true);
        CanClick = false;

        // On the routine host, because a refill may switch this node off and on meanwhile.
        if (canPlayAgain)
            _coroutineService.Run(Unlock());
    }

    private IEnumerator Unlock()
    {
        yield return new WaitForSeconds(LockSeconds);
        if (!IsDestroyed)
            CanClick = true;
    }
}
