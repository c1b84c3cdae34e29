namespace Loftwick.Library.Lerp;

// These elements may outlive their node. Without it they read as being on target, and so neither report nor move.
public static partial class LinkedLerp
{
    private static string NameOf(Node? transform) => transform.IsAlive() ? transform.Name : "NULL TF";

    /// <summary>Moves a rectangle's size relative to its anchors.</summary>
    public sealed class RectTransformSizeDelta : BaseVector2Lerp
    {
        private readonly Node? _transform;

        public RectTransformSizeDelta(Node? transform, float maxSpeed) => (_transform, SpeedLimit) = (transform, maxSpeed);

        public override Vector2 CurrentValue
        {
            get => _transform.IsAlive() ? _transform.SizeDelta : TargetValue;
            set => _transform.OrNull()?.SizeDelta = value;
        }

        protected override string Name_Internal => "Size Delta";

        /// <summary>Reports for a target width, leaving the height as it is.</summary>
        public void PortionX(LerpData ld, float targetValueX) => Portion(ld, CurrentValue with { X = targetValueX });

        /// <summary>Reports for a target height, leaving the width as it is.</summary>
        public void PortionY(LerpData ld, float targetValueY) => Portion(ld, CurrentValue with { Y = targetValueY });
    }

    /// <summary>Moves one of a node's vectors, towards zero until a target is set.</summary>
    public abstract class TransformVector3Base : BaseLerpGeneric<Vector3>
    {
        public Node? transform;

        protected TransformVector3Base(Node? transform, float maxSpeed) => (this.transform, SpeedLimit) = (transform, maxSpeed);

        public override Vector3 TargetValue { get; set; }

        public override bool Enabled => base.Enabled && transform.IsAlive();

        protected override bool LerpInternal(float portion)
        {
            if (!Enabled || CurrentValue.Approximately(TargetValue))
                return false;

            CurrentValue = Vector3.Lerp(CurrentValue, TargetValue, Maths.Clamp01(portion));
            return true;
        }

        protected override bool Portion(ref float portion) =>
            Enabled && LerpUtils.SpeedToMinPortion(SpeedLimit, Vector3.Distance(CurrentValue, TargetValue), ref portion);
    }

    /// <summary>Moves a node's local scale.</summary>
    public sealed class TransformLocalScale(Node? node, float maxSpeed) : TransformVector3Base(node, maxSpeed)
    {
        public override Vector3 CurrentValue
        {
            get => transform.OrNull()?.LocalScale ?? TargetValue;
            set => transform.OrNull()?.LocalScale = value;
        }

        protected override string Name_Internal => "Local Scale";
    }

    /// <summary>Moves a node's world position.</summary>
    public sealed class TransformPosition(Node? node, float maxSpeed) : TransformVector3Base(node, maxSpeed)
    {
        public override Vector3 CurrentValue
        {
            get => transform.OrNull()?.Position ?? TargetValue;
            set => transform.OrNull()?.Position = value;
        }

        protected override string Name_Internal => "Position";
    }

    /// <summary>Moves a node's local position.</summary>
    public sealed class TransformLocalPosition(Node? node, float maxSpeed) : TransformVector3Base(node, maxSpeed)
    {
        public override Vector3 CurrentValue
        {
            get => transform.OrNull()?.LocalPosition ?? TargetValue;
            set => transform.OrNull()?.LocalPosition = value;
        }

        protected override string Name_Internal => "Local Position " + NameOf(transform);
    }

    /// <summary>Moves one of a node's rotations. Its speed is in degrees a second.</summary>
    public abstract class TransformQuaternionBase : BaseLerpGeneric<Quaternion>
    {
        public Node? transform;

        protected TransformQuaternionBase(Node? transform, float maxSpeed) => (this.transform, SpeedLimit) = (transform, maxSpeed);

        public override Quaternion TargetValue { get; set; }

        public override bool Enabled => base.Enabled && transform.IsAlive();

        protected override bool LerpInternal(float portion)
        {
            if (!Enabled || CurrentValue.Approximately(TargetValue))
                return false;

            CurrentValue = Rotations.Lerp(CurrentValue, TargetValue, portion);
            return true;
        }

        protected override bool Portion(ref float portion) =>
            Enabled && LerpUtils.SpeedToMinPortion(SpeedLimit, Rotations.Angle(CurrentValue, TargetValue), ref portion);
    }

    /// <summary>Moves a node's local rotation, which stays as it is until a target is set.</summary>
    public sealed class TransformLocalRotation : TransformQuaternionBase
    {
        public TransformLocalRotation(Node? transform, float maxSpeed) : base(transform, maxSpeed) => TargetValue = CurrentValue;

        public override Quaternion CurrentValue
        {
            get => transform.OrNull()?.LocalRotation ?? TargetValue;
            set => transform.OrNull()?.LocalRotation = value;
        }

        protected override string Name_Internal => "Local Rotation" + NameOf(transform);
    }

    private static T? OrNull<T>(this T? obj) where T : EngineObject => obj.IsAlive() ? obj : null;
}
