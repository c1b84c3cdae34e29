using Loftwick.Library.Lerp;

namespace Loftwick.Game.Model;

/// <summary>One avatar: its outfit, its face, and an idle loop broken by twitches.</summary>
public sealed partial class CharacterView : InnerView<CharacterViewData>
{
    private const string IDLE_ANIMATION = "idle_1";
    private const string ACTION_ANIMATION = "act_1";
    private const string SKIN_NAME = "clothing_lvl_{0}";
    private const int FaceTrack = 1;
    private const float TimeScaleSpeed = 5;

    private static readonly List<string> TWITCHES = ["idle_2", "idle_3"];

    private SkeletonGraphic _graphic = null!;
    private int _skinLevel;
    private int _previousAnimation = -1;
    private float _tillNextRandomAnimation;

    /// <summary>The avatar's size at scale 1.</summary>
    public static Vector2 FrameSize => new(400, 720);

    /// <summary>Where its soles are in that frame.</summary>
    public static Vector2 Soles => new(0.5f, 20f / 720);

    /// <summary>While false the avatar eases to a standstill.</summary>
    public bool IsPlaying { get; set; } = true;

    /// <summary>A level without an outfit of its own becomes 0.</summary>
    public int SkinLevel
    {
        get => _skinLevel;
        set
        {
            _skinLevel = Graphic.Data!.HasSkin(SKIN_NAME.F(value)) ? value : 0;
            Graphic.SetSkin(SKIN_NAME.F(_skinLevel));
        }
    }

    public HappinessType Happiness
    {
        set => Graphic.AnimationState!.SetAnimation(FaceTrack, value.GetAnimationName(), loop: true);
    }

    /// <summary>Ready to use even before the avatar has been active.</summary>
    private SkeletonGraphic Graphic
    {
        get
        {
            _graphic.Initialize();
            return _graphic;
        }
    }

    /// <summary>An avatar that stands on its node's pivot. Any gender but female gets the boy.</summary>
    public static CharacterView Build(Gender gender)
    {
        var address = gender == Gender.female ? "skeletons/avatar_girl" : "skeletons/avatar_boy";
        var node = new Node("Avatar") { SizeDelta = FrameSize, Pivot = Soles };
        return node.Add(new CharacterView { _graphic = node.Add(new SkeletonGraphic { Address = address, InitialSkin = SKIN_NAME.F(0) }) });
    }

    public override void Fill(CharacterViewData data)
    {
        base.Fill(data);
        IsPlaying = true;
        SkinLevel = data.Level;
        Happiness = data.HappinessType == HappinessType.None ? HappinessType.Normal : data.HappinessType;
        if (data.IsAction)
            PlayAction();
    }

    public void PlayAction() => PlayInternal(ACTION_ANIMATION);

    /// <summary>Never the same twitch as the call before.</summary>
    public void PlayTwitch() => PlayInternal(TWITCHES.GetRandom(ref _previousAnimation));

    protected override void OnEnable() => PlayInternal(null);

    protected override void OnUpdate()
    {
        if (_tillNextRandomAnimation <= 0)
            PlayInternal(TWITCHES.GetRandom());
        else
            _tillNextRandomAnimation -= Time.DeltaTime;
    }

    protected override void OnLateUpdate()
    {
        var timeScale = _graphic.TimeScale;
        if (LerpUtils.IsLerpingBySpeed(ref timeScale, IsPlaying ? 1 : 0, TimeScaleSpeed))
            _graphic.TimeScale = timeScale;
    }

    private void PlayInternal(string? name)
    {
        if (string.IsNullOrEmpty(name))
        {
            Graphic.PlayLoop(IDLE_ANIMATION);
            return;
        }

        Graphic.Play(name, IDLE_ANIMATION);
        _tillNextRandomAnimation = Rng.Range(10, 15);
    }
}
