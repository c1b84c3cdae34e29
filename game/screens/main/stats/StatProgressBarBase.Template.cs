namespace Loftwick.Game.Screens;

public abstract partial class StatProgressBarBase
{
    protected const float FaceSize = 104;

    private const float RingSize = 168;
    private const float PlateWidth = 316;
    private const float PlateHeight = 104;

    /// <summary>The ring at one side of the screen, and a plate beside it with the hourly rate and the stat's multiplier.</summary>
    protected Button Dial(Swatch swatch, HappinessHealthAnimation face, Label rate, Label efficiency, Align side)
    {
        const float tucked = RingSize / 2;
        var onLeft = side == Align.Start;
        var plate = Ui.Panel(Theme.Well).AsColumn().With(rate.Tint(Theme.White), efficiency.Tint(Theme.Money))
            .Pad(onLeft ? new Padding(tucked + 16, 0, 0, 0) : new Padding(0, 0, tucked + 16, 0))
            .Gap(0).Along(Align.Center).Across(side).Size(PlateWidth, PlateHeight);
        plate.RaycastTarget = true;
        return Ui.Stack(
            plate.At(onLeft ? Anchor.Left : Anchor.Right, tucked),
            Ring(swatch, face).Cover(),
            tooltipAnimation = Ui.Tooltip(side)).Size(RingSize).CenterAt(Anchor.Center).Pressable();
    }

    /// <summary>The ring alone, as this view's own node, for windows that only show the stat.</summary>
    protected StatProgressBarBase BareRing(Swatch swatch, HappinessHealthAnimation face) => Ring(swatch, face).Attach(this);

    /// <summary>The button lies in a holder of its own, so that a tutorial can lift it out and put it back.</summary>
    protected static T Holding<T>(T view, Button button) where T : StatProgressBarBase => Ui.Stack(button).Size(RingSize).Attach(view);

    private Node Ring(Swatch swatch, HappinessHealthAnimation face)
    {
        _boosterAnimation = Ui.Disc(swatch, RingSize + 16).CenterAt(Anchor.Top, down: RingSize / 2).Hidden()
            .With(Ui.Icon("ui/sparkle", 44).CenterAt(Anchor.TopLeft, 14, 18)).Node;
        _roundProgressBar = Ui.CohortRing(swatch, RingSize, out _roundProgressBarBonus, face.CenterAt(Anchor.Center));
        return Ui.Stack(_boosterAnimation, _roundProgressBar.At(Anchor.Top)).Size(RingSize);
    }
}
