namespace Loftwick.Game.Presentation;

/// <summary>Repeats an action, faster and faster, for as long as its button is held. The release still clicks.</summary>
public sealed class ButtonWithLongTapExample : ButtonStateAndSounds
{
    private const float GAP_COEFFICIENT = 0.75f;
    private const float MIN_GAP = 0.01f;
    private const float INITIAL_HOLD_GAP = 0.4f;

    private float holdGap = INITIAL_HOLD_GAP;
    private Action? _longEvent;

    /// <summary>It also runs once the held button has stopped being interactable, so it must check for itself.</summary>
    public Action? LongEvent
    {
        set => _longEvent = value;
    }

    /// <summary>Makes a button repeat while held, in place of the sounds it has.</summary>
    public static new ButtonWithLongTapExample Attach(Button button, CommonSounds clickSound = CommonSounds.Click) =>
        Attach(button, new ButtonWithLongTapExample(), clickSound);

    protected override void OnUpdate()
    {
        if (!Down)
        {
            holdGap = INITIAL_HOLD_GAP;
        }
        else if (TryUseHoldTime(holdGap))
        {
            holdGap = Math.Max(holdGap * GAP_COEFFICIENT, MIN_GAP);
            _longEvent?.Invoke();
        }
    }
}
