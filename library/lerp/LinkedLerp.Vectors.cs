/*
 * Moves 2D and 3D vectors towards a target as members of a linked pass. In the portion step
 * `Portion` works out, from the remaining distance and `SpeedLimit`, the share that the element
 * may cover; in the lerp step `LerpInternal` covers the share that `BaseLerp.Lerp` hands it. The
 * distance is measured afresh on each call, so the target has to be set before the portion step.
 * Encoding writes the current value while decoding sets only the target, so a stored state is
 * approached, not jumped to.
 */
namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    /// <summary>An element that moves a 2D vector. It stores where it is now, and restores that as its target.</summary>
    public abstract partial class BaseVector2Lerp : BaseLerpGeneric<Vector2>
    {
        public override Vector2 TargetValue { get; set; }

        public override bool UsingLinkedThreshold => base.UsingLinkedThreshold && Enabled;

        /// <summary>
        /// The base's tags sit in a block of their own under "b", so they cannot collide with the
        /// tags added here.
        /// </summary>
        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("t", CurrentValue);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "t": TargetValue = data.ToVector2(); break;
            }
        }

        protected override bool LerpInternal(float portion)
        {
            // Until the first move is done, `defaultSet` is false and the value is written even if
            // it is already there. Afterwards an arrived element returns false, and `Lerp` no
            // longer counts it as moved.
            if (defaultSet && CurrentValue.Approximately(TargetValue))
                return false;

            // The portion is a share of what is left, not of the whole way: 0.25 from (0, 0)
            // towards (8, 4) gives (2, 1), and the next pass starts there. The clamp prevents
            // overshooting.
            CurrentValue = Vector2.Lerp(CurrentValue, TargetValue, Maths.Clamp01(portion));
            return true;
        }

        protected override bool Portion(ref float portion) =>
            LerpUtils.SpeedToMinPortion(SpeedLimit, Vector2.Distance(CurrentValue, TargetValue), ref portion);
    }

    /// <summary>A 2D vector that the owner reads after each pass.</summary>
    public sealed class Vector2Value : BaseVector2Lerp
    {
        public Vector2Value() : this("Vector2 value")
        {
        }

        public Vector2Value(string name, float maxSpeed = 1) => (Name_Internal, SpeedLimit) = (name, maxSpeed);

        public override Vector2 CurrentValue { get; set; }

        protected override string Name_Internal { get; }
    }

    /// <summary>A 3D vector that the owner reads after each pass. It stores where it is now, and restores that as its target.</summary>
    public sealed partial class Vector3Value(string name) : BaseLerpGeneric<Vector3>
    {
        public Vector3Value() : this("Vector3 value")
        {
        }

        public override Vector3 TargetValue { get; set; }

        public override Vector3 CurrentValue { get; set; }

        public override bool UsingLinkedThreshold => base.UsingLinkedThreshold && Enabled;

        protected override string Name_Internal => name;

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("t", CurrentValue);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "t": TargetValue = data.ToVector3(); break;
            }
        }

        protected override bool LerpInternal(float portion)
        {
            if (defaultSet && CurrentValue.Approximately(TargetValue))
                return false;

            CurrentValue = Vector3.Lerp(CurrentValue, TargetValue, Maths.Clamp01(portion));
            return true;
        }

        /// <summary>
        /// The limit holds for the straight-line distance, not for each axis: a gap of (3, 4, 0)
        /// counts as 5 units.
        /// </summary>
        protected override bool Portion(ref float portion) =>
            LerpUtils.SpeedToMinPortion(SpeedLimit, Vector3.Distance(CurrentValue, TargetValue), ref portion);
    }
}
