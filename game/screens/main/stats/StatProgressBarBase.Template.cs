namespace Loftwick.Game.Screens;

public abstract partial class StatProgressBarBase
{
    protected const float FaceSize = 112;

    private const float Width = 200;
    private const float Height = 268;
    private const float RingSize = 184;

    /// <summary>The ring over a plate with the hourly rate and, behind the icon of what it multiplies, the efficiency.</summary>
    protected Button Dial(Swatch swatch, HappinessHealthAnimation face, Label rate, string effectIcon, Label efficiency, Align side)
    {
        BuildRing(swatch, face);
        var plate = MainMenuParts.Plate(rate, Ui.Row(Ui.Icon(effectIcon, 36), efficiency).Gap(6).Along(Align.Center));
        return Ui.Stack(
            _boosterAnimation,
            _roundProgressBar.At(Anchor.Top),
            plate.MinWidth(RingSize).At(Anchor.Bottom),
            tooltipAnimation = Ui.Tooltip(side)).Size(Width, Height).CenterAt(Anchor.Center).Pressable();
    }

    /// <summary>The ring alone, as this view's own node, for windows that only show the stat.</summary>
    protected StatProgressBarBase BareRing(Swatch swatch, HappinessHealthAnimation face)
    {
        BuildRing(swatch, face);
        return Ui.Stack(_boosterAnimation, _roundProgressBar.At(Anchor.Top)).Size(RingSize).Attach(this);
    }

    /// <summary>The button lies in a holder of its own, so that a tutorial can lift it out and put it back.</summary>
    protected static T Holding<T>(T view, Button button) where T : StatProgressBarBase => Ui.Stack(button).Size(Width, Height).Attach(view);

    private void BuildRing(Swatch swatch, HappinessHealthAnimation face)
    {
        _boosterAnimation = Ui.Disc(swatch, RingSize + 16).CenterAt(Anchor.Top, down: RingSize / 2).Hidden()
            .With(Ui.Icon("ui/sparkle", 56).CenterAt(Anchor.TopLeft, 14, 14)).Node;
        _roundProgressBar = Ui.CohortRing(swatch, RingSize, out _roundProgressBarBonus, face.CenterAt(Anchor.Center));
    }
}
