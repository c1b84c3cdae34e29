using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Skeletons;

/// <summary>One figure's current pose and skin, in the coordinates of its drawing (y down, degrees clockwise).</summary>
public sealed class Skeleton
{
    private static readonly Matrix3x2 FlipY = Matrix3x2.CreateScale(1, -1);

    private Stamp?[]? _stamps;

    public Skeleton(SkeletonData data)
    {
        Data = data;
        Bones = new BonePose[data.Bones.Count];
        Slots = new SlotPose[data.Slots.Count];
        SetToSetupPose();
    }

    public SkeletonData Data { get; }

    public string Skin { get; private set; } = SkeletonData.DefaultSkin;

    internal BonePose[] Bones { get; }

    internal SlotPose[] Slots { get; }

    /// <summary>An unknown name is logged and leaves the skin as it is.</summary>
    public void SetSkin(string name)
    {
        if (Data.HasSkin(name))
            Skin = name;
        else
            Log.Error($"Skeleton \"{Data.Name}\" has no skin \"{name}\".");
    }

    public void SetToSetupPose()
    {
        SetBonesToSetupPose();
        SetSlotsToSetupPose();
    }

    public void SetBonesToSetupPose() => Array.Fill(Bones, new BonePose { Scale = Vector2.One, Transform = Matrix3x2.Identity });

    public void SetSlotsToSetupPose()
    {
        for (var i = 0; i < Slots.Length; i++)
            Slots[i] = new SlotPose { Part = Data.Slots[i].Part, Alpha = Data.Slots[i].Alpha };
    }

    /// <summary>Draws the current pose with the skeleton's frame centred in the rectangle, as large as fits.</summary>
    public void Draw(Painter painter, Rect rect, Color tint)
    {
        var scale = MathF.Min(rect.Width / Data.Size.X, rect.Height / Data.Size.Y);
        var fit = Matrix3x2.CreateTranslation(-Data.Size / 2) * Matrix3x2.CreateScale(scale, -scale);
        fit.Translation += rect.Center;

        UpdateTransforms();
        _stamps ??= new Stamp?[Slots.Length];
        for (var i = 0; i < Slots.Length; i++)
        {
            var slot = Slots[i];
            if (slot.Alpha <= 0 || Data.FindPart(Skin, slot.Part) is not var (sprite, bounds))
                continue;

            painter.Save();
            painter.Transform(FlipY * Bones[Data.Slots[i].Bone].Transform * fit);

            // Parts snapped to whole pixels one by one would drift apart at the joints.
            painter.IsStill = false;
            painter.Alpha *= MathF.Min(slot.Alpha, 1);
            painter.DrawSprite(sprite, new Rect(bounds.X, -bounds.Max.Y, bounds.Width, bounds.Height), tint, _stamps[i] ??= new Stamp());
            painter.Restore();
        }
    }

    /// <summary>Frees the pixels kept from earlier draws.</summary>
    internal void ReleaseStamps() => Array.ForEach(_stamps ?? [], stamp => stamp?.Dispose());

    /// <summary>Carries each bone's pose down to its children. Parents are listed first, so one pass does it.</summary>
    internal void UpdateTransforms()
    {
        for (var i = 0; i < Bones.Length; i++)
        {
            var (_, parent, pivot) = Data.Bones[i];
            ref var bone = ref Bones[i];
            var local = Matrix3x2.CreateScale(bone.Scale, pivot) * Matrix3x2.CreateRotation(bone.Degrees * Maths.Deg2Rad, pivot);
            local.Translation += bone.Offset;
            bone.Transform = parent < 0 ? local : local * Bones[parent].Transform;
        }
    }

    internal struct BonePose
    {
        public Vector2 Offset;
        public float Degrees;
        public Vector2 Scale;

        /// <summary>Takes a point of the setup drawing to where this bone has carried it.</summary>
        public Matrix3x2 Transform;
    }

    internal struct SlotPose
    {
        public string Part;
        public float Alpha;
    }
}
