/*
 * Turns a rotation towards a target by a portion of the angle left. BaseQuaternionLerp holds the
 * target, the arithmetic and the saved form, and asks its subclass only for the current value and
 * a name. QuaternionValue keeps that value in memory for its owner to read.
 */
namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    /// <summary>An element that moves a rotation. Its speed is in degrees a second.</summary>
    public abstract partial class BaseQuaternionLerp : BaseLerpGeneric<Quaternion>
    {
        public override Quaternion TargetValue { get; set; }

        /// <summary>
        /// A disabled element takes no part in the linked threshold, whatever its mode.
        /// </summary>
        public override bool UsingLinkedThreshold => base.UsingLinkedThreshold && Enabled;

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("t", TargetValue);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "t": TargetValue = data.ToQuaternion(); break;
            }
        }

        protected override bool LerpInternal(float portion)
        {
            // With defaultSet false, a rotation already on target is still written.
            if (defaultSet && CurrentValue.Approximately(TargetValue))
                return false;

            CurrentValue = Rotations.Lerp(CurrentValue, TargetValue, portion);
            return true;
        }

        /// <summary>
        /// The distance is the whole angle between both rotations: with 90 left and a SpeedLimit of
        /// 45, the turn takes at least two seconds.
        /// </summary>
        protected override bool Portion(ref float portion) =>
            LerpUtils.SpeedToMinPortion(SpeedLimit, Rotations.Angle(CurrentValue, TargetValue), ref portion);
    }

    /// <summary>A rotation that the owner reads after each pass.</summary>
    public sealed partial class QuaternionValue(string name) : BaseQuaternionLerp
    {
        public QuaternionValue() : this("")
        {
        }

        public QuaternionValue(string name, Quaternion initialValue, float maxSpeed = 1) : this(name) =>
            (TargetAndCurrentValue, SpeedLimit) = (initialValue, maxSpeed);

        /// <summary>
        /// A default Quaternion is four zeros, which is no rotation, so the value starts at
        /// identity.
        /// </summary>
        public override Quaternion CurrentValue { get; set; } = Quaternion.Identity;

        protected override string Name_Internal => name;

        /// <summary>
        /// The target is stored twice, as "t" inside "b" and as "trgf". Keep both equal when
        /// editing a text, or the key read last wins.
        /// </summary>
        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("trgf", TargetValue);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "trgf": TargetValue = data.ToQuaternion(); break;
            }
        }
    }
}
