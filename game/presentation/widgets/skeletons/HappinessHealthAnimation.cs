namespace Loftwick.Game.Presentation;

/// <summary>A face with four moods, from 1 (best) to 4 (worst), that passes through each one on its way to another.</summary>
public sealed partial class HappinessHealthAnimation : BaseView
{
    private const string _happinessSkin = "happiness";
    private const string _healthSkin = "health";
    private const string _idleAnimationNameBase = "idle_lvl_";
    private const string _animationStateTransition = "lvl_{0}_to_lvl_{1}";

    private SkeletonGraphic _skeletonGraphic = null!;
    private bool defaultSet;
    private int _currentLevel = 1;
    private int _targetLevel = 1;
    private bool transitioning;

    public static HappinessHealthAnimation Build(float size)
    {
        var node = new Node("Stat Face") { SizeDelta = new Vector2(size) };
        var graphic = node.Add(new SkeletonGraphic { Address = "skeletons/stat_face", InitialSkin = _happinessSkin });
        return node.Add(new HappinessHealthAnimation { _skeletonGraphic = graphic });
    }

    /// <summary>The first call shows its mood at once. Later ones are reached by transitions.</summary>
    public void SetAnimByFraction(float value)
    {
        _targetLevel = value switch
        {
            >= 0.75f => 1,
            >= 0.5f => 2,
            >= 0.25f => 3,
            _ => 4,
        };
        if (defaultSet)
            return;

        defaultSet = true;
        _currentLevel = _targetLevel;
        _skeletonGraphic.Initialize();
        _skeletonGraphic.AnimationState!.ClearTracks();
        PlayIdle();
        _skeletonGraphic.Skeleton!.SetBonesToSetupPose();
    }

    public void SetHappinessSkin() => SetSkin(_happinessSkin);

    public void SetHealthSkin() => SetSkin(_healthSkin);

    public void SetSkin(string skin) => _skeletonGraphic.SetSkin(skin);

    /// <summary>One transition at a time; each ends in the idle of the level aimed at when it started.</summary>
    protected override void OnUpdate()
    {
        if (!transitioning && _currentLevel != _targetLevel)
            StepTowardsTarget();
    }

    // Apart from the frame's check, since the closure's captures are allocated on entry to the scope that declares them.
    private void StepTowardsTarget()
    {
        transitioning = true;
        var from = _currentLevel;
        _currentLevel += Math.Sign(_targetLevel - from);
        var aimedAt = _targetLevel;
        _skeletonGraphic.Play(_animationStateTransition.F(from, _currentLevel), _idleAnimationNameBase + aimedAt)
            .OnCompleted(() => OnTransitionEnded(aimedAt));
    }

    /// <summary>A target that moved back while the transition played would leave the face idling in a mood it no longer has.</summary>
    private void OnTransitionEnded(int aimedAt)
    {
        transitioning = false;
        if (_currentLevel == _targetLevel && aimedAt != _targetLevel && _skeletonGraphic.IsAlive())
            PlayIdle();
    }

    private void PlayIdle() => _skeletonGraphic.PlayLoop(_idleAnimationNameBase + _targetLevel);
}
