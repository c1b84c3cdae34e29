using Loftwick.Library.Lerp;

namespace Loftwick.Game.Screens;

/// <summary>The job ladder: one row a job, the first at the bottom. Rows change height together, and the list follows the current job.</summary>
public sealed partial class CarearListViewAnimated : ListFillerBase<CareerCellView>
{
    private const float FootHeight = 200;
    private const double InitialSetupSeconds = 1;

    [Inject] private readonly IJobsService _jobsService = null!;
    [Inject] private readonly ISkillService _skillService = null!;
    [Inject] private readonly ResourceService _resourceService = null!;
    private readonly LerpData _lerpData = new();
    private readonly Gate.Time _initialSetupTime = new();
    private ScrollRectAnimationCustom _scrollAnimator = null!;
    private VerticalLayout _layoutGroup = null!;
    private float baseOffset;
    private float minTopOffset;
    private float minBottomOffset = 1500;
    private bool scrollNeeded = true;
    private bool _initialSetupDone;
    private bool _animationDone;
    /// <summary>Aims the scroll at the row, wherever the rows' heights put it from frame to frame.</summary>
    public void ScrollTo(CareerCellView cell)
    {
        _scrollAnimator.SetOffsetFunction(() =>
        {
            var offset = baseOffset - cell.Node.AnchoredPosition.Y - cell.Node.Size.Y;
            return Math.Max(minTopOffset, Math.Min(offset, content.Size.Y - minBottomOffset));
        });
    }

    protected override void OnStarted()
    {
        List<JobsPrototype> jobs = [.. _resourceService.JobsPrototype.Data.Values.Reverse()];
        SetInstancesCount(jobs.Count);

        LateUpdateBind(_jobsService.CurrentJob);
        LateUpdateBind(_skillService.OnSkillUpdatedMax);
        Listen(_jobsService.JobOpened, () =>
        {
            scrollNeeded = true;
            SetDirty();
        });
        LateUpdateReaction(() => Redraw(jobs));
    }

    protected override void OnUpdate()
    {
        if (!_animationDone)
            StepRows();
    }

    private void Redraw(List<JobsPrototype> jobs)
    {
        foreach (var (index, job) in jobs.Index())
            instances[index].Fill(job);

        _animationDone = false;

        // The first scroll is a jump, which needs the rows at their heights: one step sizes their contents, the next the rows.
        if (!_initialSetupDone)
        {
            StepRows();
            StepRows();
        }

        if (scrollNeeded && Count > 0)
        {
            scrollNeeded = false;
            ScrollTo(instances.Find(row => row.IsCurrentJob) ?? instances[^1]);
        }
    }

    private void StepRows()
    {
        _initialSetupDone = _initialSetupDone || _initialSetupTime.TryUpdateIfTimePassed(InitialSetupSeconds);
        _lerpData.Reset();
        var changes = _lerpData.StartChangeTrack();

        var height = _layoutGroup.Padding.Bottom + _layoutGroup.Padding.Top + FootHeight;
        foreach (var row in instances)
        {
            row.Portion(_lerpData);
            height += row.TargetHeightInPixels;
        }

        content.SizeDelta = content.SizeDelta with { Y = height };
        foreach (var row in instances)
            row.Lerp(_lerpData, canSkipLerp: !_initialSetupDone);

        // A row aims at the height that its content had before the step, so only a step that moves nothing is the last.
        _animationDone = _lerpData.Done && _initialSetupDone && !changes;
    }
}
