/*
 * Keeps two faces in one row and shows one of them, depending on whether the skill is maxed. Fill
 * fills only the face that applies, gives the row that face's size as its goal and switches faces
 * through UpdateState, under a blur if the row was already on view. Portion and Lerp then resize
 * the row and fade it in. They need a Fill first, because the size lerp is made there.
 */
using Loftwick.Library.Lerp;

namespace Loftwick.Game.Screens;

/// <summary>The row of one skill. It has a face for buying levels and a smaller one for when there are none left.</summary>
public sealed partial class CareerSkillViewCell : ReactiveHubBehaviour, ILinkedLerping
{
    private const float ResizeSpeed = 500;

    [Inject] private readonly ISkillService _skillService = null!;
    /// <summary>
    /// Fill does not reset it, so a row fades in once and stays opaque when it is filled again.
    /// </summary>
    private readonly LinkedLerp.FloatValue _initialFadeAlpha = new("initialFadeAlpha", initialValue: 0, maxSpeed: 4);
    private BlurTransitionSimple _blurTransition = null!;
    private LinkedLerp.RectTransformSizeDelta _sizeDeltaValue = null!;
    private bool initialSet;
    private bool _isMaxLevelPrevious;

    public Node RT => Node;
    public CareerSkillViewCellDone CareerSkillViewCellDone { get; private set; } = null!;
    public CareerSkillViewCellProgress CareerSkillViewCellProgress { get; private set; } = null!;

    public static CareerSkillViewCell Template()
    {
        var cell = new CareerSkillViewCell();
        var row = Ui.Stack(
            cell.CareerSkillViewCellDone = CareerSkillViewCellDone.Template().At(Anchor.Top).Hidden(),
            cell.CareerSkillViewCellProgress = CareerSkillViewCellProgress.Template().At(Anchor.Top).Hidden(),
            cell._blurTransition = Ui.BlurTransition(Theme.CardRadius).Between(0, CareerCellView.CardGap / 2));
        // The row starts at the size of the progress face, 204 + 24 = 228 high. A maxed skill then
        // shrinks it to 96 + 24 = 120.
        row.SizeDelta = cell.CareerSkillViewCellProgress.GetDeltaSize();
        return row.Named("Skill").Attach(cell);
    }

    public void Fill(SkillPrototype skill)
    {
        Initialize();
        Collector.Clear();
        var isMaxLevel = _skillService.IsSkillMaxed(skill.ID);
        if (isMaxLevel)
        {
            CareerSkillViewCellDone.Fill(skill);
        }
        else
        {
            CareerSkillViewCellProgress.Fill(skill);
            // Refreshes level, price and progress after an update. The Collector.Clear above ends
            // the listening of the previous Fill, so refills do not pile up.
            Listen(_skillService.OnSkillUpdated, () => CareerSkillViewCellProgress.Fill(skill));
        }

        var size = isMaxLevel ? CareerSkillViewCellDone.GetDeltaSize() : CareerSkillViewCellProgress.GetDeltaSize();
        _sizeDeltaValue = new LinkedLerp.RectTransformSizeDelta(RT, ResizeSpeed) { TargetValue = size };
        CareerSkillViewCellProgress.Interactable = !isMaxLevel;

        // On the first Fill both faces are still hidden, so there is nothing to blur over.
        if (!initialSet)
            UpdateState(isMaxLevel);
        else if (isMaxLevel != _isMaxLevelPrevious)
            _blurTransition.ObscureAction(() => UpdateState(isMaxLevel));

        initialSet = true;
    }

    public void UpdateState(bool isMaxLevel)
    {
        // Noted here and not in Fill, so it tells which face is on view even while a blur is still
        // under way.
        _isMaxLevelPrevious = isMaxLevel;
        CareerSkillViewCellDone.Node.SetActive(isMaxLevel);
        CareerSkillViewCellProgress.Node.SetActive(!isMaxLevel);
    }

    public void Portion(LerpData ld)
    {
        _sizeDeltaValue.Portion(ld);
        _initialFadeAlpha.Portion(ld, 1);
    }

    public void Lerp(LerpData ld, bool canSkipLerp)
    {
        _sizeDeltaValue.Lerp(ld, canSkipLerp);
        _initialFadeAlpha.Lerp(ld, canSkipLerp);
        // Both faces get the same alpha, so switching between them causes no jump.
        CareerSkillViewCellDone.CG.Alpha = CareerSkillViewCellProgress.CG.Alpha = _initialFadeAlpha.CurrentValue;
    }
}
