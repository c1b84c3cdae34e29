using Loftwick.Engine.Assets;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;

namespace Loftwick.Engine.Skeletons;

/// <summary>Plays a skeleton and draws it with its frame fitted into the node's rectangle.</summary>
public sealed class SkeletonGraphic : Graphic
{
    /// <summary>The catalogue address that <see cref="Data"/> is taken from, unless that is set.</summary>
    public string? Address { get; set; }

    public SkeletonData? Data { get; set; }

    public string? InitialSkin { get; set; }

    public float TimeScale { get; set; } = 1;

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    [field: Transient]
    public Skeleton? Skeleton { get; private set; }

    /// <summary>Null until <see cref="Initialize"/>.</summary>
    [field: Transient]
    public AnimationState? AnimationState { get; private set; }

    // Jumps, raised arms and confetti leave the frame, but not by more than half of it.
    protected internal override float Reach => MathF.Max(Node.Size.X, Node.Size.Y) / 2;

    /// <summary>Runs by itself when the component is created; call it to play before that. Does nothing a second time, or without data.</summary>
    public void Initialize()
    {
        if (Address is not null)
            Data ??= AssetCatalog.Get<SkeletonData>(Address);

        if (Skeleton is not null || Data is null)
            return;

        Skeleton = new Skeleton(Data);
        AnimationState = new AnimationState(Skeleton);
        if (InitialSkin is not null)
            Skeleton.SetSkin(InitialSkin);
    }

    /// <summary>Changes the skin and shows it at once in the current pose.</summary>
    public void SetSkin(string name)
    {
        Initialize();
        Skeleton?.SetSkin(name);
        Skeleton?.SetSlotsToSetupPose();
        AnimationState?.Apply();
    }

    /// <summary>Moves the animations on by this much time at the graphic's own scale, and poses the skeleton.</summary>
    public void Advance(float seconds)
    {
        AnimationState?.Advance(seconds * TimeScale);
        AnimationState?.Apply();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        Initialize();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        Skeleton?.ReleaseStamps();
    }

    protected override void OnUpdate() => AnimationState?.Advance(Time.DeltaTime * TimeScale);

    // Posing waits for the late update, so that an animation set by a routine shows in the same frame.
    protected override void OnLateUpdate() => AnimationState?.Apply();

    protected override void Draw(Painter painter) => Skeleton?.Draw(painter, Node.Rect, Color);
}
