using System.Collections;

namespace Loftwick.Game.Screens;

/// <summary>A lighter overlay for steps that point at something: it comes at once, and has no guide and no apply button.</summary>
public sealed class HighlightTutorialView : TutorialViewBase
{
    private const float ShadeSeconds = 0.2f;

    public Image BlockImage { get; set; } = null!;

    public override IEnumerator FillAsync(TutorialStepPrototype step)
    {
        yield return base.FillAsync(step);
        if (step.HasShadow)
            Bg.TweenColor(Shadow, ShadeSeconds);
        else
            Bg.Color = Color.Clear;

        BlockImage.Enabled = step.HasBlock;
        if (!string.IsNullOrEmpty(step.BodyText))
            Bubble.ShowText(step.BodyText, step.HeaderText);

        yield return Highlight(step);
    }

    public override IEnumerator OnHide()
    {
        if (!_clone.IsAlive())
            yield break;

        ResetHighlight();
        Bubble.Hide();
        yield return DestroyHighlight();
    }
}
