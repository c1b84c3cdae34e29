/*
 * Fill sorts a job into next, current, earlier or later, and from that picks the ladder's sprites,
 * opens or closes the job card and shows or hides the skill rows. Heights are left to two passes:
 * Portion hands the row, the card and the skills their goals, then Lerp moves them and writes the
 * row's height to its layout element. The row's goal is the measured height of its content, so it
 * follows the card and the skills while they resize.
 */
using Loftwick.Library.Lerp;

namespace Loftwick.Game.Screens;

/// <summary>One rung of the ladder: the skills of a job that was reached, the card of the next one, or only the title of a later one.</summary>
public sealed partial class CareerCellView : GameBehaviour, ILinkedLerping
{
    [Inject] private readonly ISkillService _skillService = null!;
    [Inject] private readonly IJobsService _jobsService = null!;
    private readonly List<CareerSkillViewCell> _skills = [];
    private readonly LinkedLerp.FloatValue height = new("Height of Cell", initialValue: 1, maxSpeed: 1500);
    private Label _JobTitle = null!;
    private CareerJobCellView _jobCell = null!;
    private CareerSkillViewCell _skillTemplate = null!;
    private Node _cellContent = null!;
    private Mask _contentClip = null!;
    private Image _scrollBarLineImg = null!;
    private Image _scrollBarArrowImg = null!;
    private Sprite _scrollBarLineYellowSprite = null!;
    private Sprite _scrollBarLineGreenSprite = null!;
    private Sprite _scrollBarArrowBlueSprite = null!;
    private Sprite _scrollBarArrowNextJobSprite = null!;
    private Sprite _scrollBarArrowGreenSprite = null!;
    private LayoutElement _layoutElement = null!;

    public bool IsCurrentJob { get; private set; }

    /// <summary>
    /// The content's top padding holds the title's 108, so a row with nothing open aims at 108, and
    /// one with a fully open job card at 108 + 368 + 24 = 500.
    /// </summary>
    public float TargetHeightInPixels => _cellContent.Size.Y;

    /// <summary>Skill rows are made as they are needed, and from then on only hidden.</summary>
    public int SkillInstanceCount
    {
        get => _skills.Count;
        set
        {
            while (_skills.Count < value)
            {
                _skills.Add(_skillTemplate.Instantiate(_cellContent));
                // A new row goes first among its siblings, so a higher index comes before a lower
                // one and the job card stays last.
                _skills[^1].Node.SiblingIndex = 0;
            }

            // With 5 rows and a value of 3, rows 3 and 4 are hidden. Rows under the value are not
            // switched on here.
            foreach (var surplus in _skills.Skip(value))
                surplus.Node.SetActive(false);
        }
    }

    public void Fill(JobsPrototype job)
    {
        Initialize();
        Collector.Clear();
        // With no next job the comparison is false for whatever job is filled in, and no card
        // opens.
        var isNext = _jobsService.GetNextJob()?.ID == job.ID;
        IsCurrentJob = !isNext && _jobsService.CurrentJob.Value?.ID == job.ID;
        var isReached = IsCurrentJob || _jobsService.GetPreviousJobs().Contains(job);

        if (isNext)
            SetColorsForScrollBar(true, _scrollBarArrowNextJobSprite, _scrollBarLineYellowSprite);
        else if (isReached)
            SetColorsForScrollBar(true, _scrollBarArrowGreenSprite, _scrollBarLineGreenSprite);
        else
            SetColorsForScrollBar(false, _scrollBarArrowBlueSprite, null);

        // A card that closes is not filled again, so it keeps the text of its last job while it
        // shrinks.
        _jobCell.IsShowing = isNext;
        if (isNext)
            _jobCell.Fill(job);

        // Has to run before FillSkills: it switches on the rows made so far, and the count set
        // there hides the surplus again.
        SkillsSetVisible(isReached);
        if (isReached)
            FillSkills(job);

        _JobTitle.Text = LocalizationUtils.GetLocalizedString(job.Name);
        _JobTitle.Color = isNext || IsCurrentJob ? Theme.Ink : Theme.SoftInk;
    }

    public void SetColorsForScrollBar(bool isLineActive, Sprite arrow, Sprite? line)
    {
        _scrollBarArrowImg.Sprite = arrow;
        _scrollBarLineImg.Sprite = line;
        _scrollBarLineImg.Node.SetActive(isLineActive);
    }

    public void FillSkills(JobsPrototype job)
    {
        var skills = _skillService.GetSkillPrototypesBy(job.ID);
        SkillInstanceCount = skills.Count;
        foreach (var (index, skill) in skills.Index())
            _skills[index].Fill(skill);
    }

    public void SkillsSetVisible(bool visible) => _skills.ForEach(skill => skill.Node.SetActive(visible));

    public void Portion(LerpData ld)
    {
        height.Portion(ld, TargetHeightInPixels);
        _jobCell.Portion(ld);
        foreach (var skill in _skills)
            skill.Portion(ld);
    }

    public void Lerp(LerpData ld, bool canSkipLerp)
    {
        height.Lerp(ld, canSkipLerp);
        _jobCell.Lerp(ld, canSkipLerp);
        foreach (var skill in _skills)
            skill.Lerp(ld, canSkipLerp);

        _layoutElement.PreferredHeight = height.CurrentValue;
        // The children were resized above, so the content is measured anew before the clip
        // compares against its height.
        Layout.RebuildNow(_cellContent);

        // Only while the row grows: at rest the clip would cut off whatever a tutorial puts on a button.
        _contentClip.Enabled = height.CurrentValue < TargetHeightInPixels - 1;
    }
}
