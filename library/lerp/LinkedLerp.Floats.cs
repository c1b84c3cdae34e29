/*
 * Moves a float towards a target, one portion at a time, and saves its settings as keyed text.
 * Portion works from SpeedLimit and the distance left, and LerpInternal applies a portion to
 * CurrentValue. BaseFloatLerp holds that arithmetic and leaves the storage of both values to its
 * subclasses; FloatValue keeps them in plain properties. Each class nests its parent's state under
 * "b", so the keys of two levels can't collide.
 */
namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    /// <summary>An element that moves a float.</summary>
    public abstract partial class BaseFloatLerp : BaseLerpGeneric<float>
    {
        protected virtual bool CanLerp => true;

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode);

        public override void Decode(string key, CfgData data)
        {
            if (key == "b")
                data.Decode(base.Decode);
        }

        protected override bool LerpInternal(float portion)
        {
            // While defaultSet is false, a value already on target still goes through the setter
            // and counts as a move.
            if (!CanLerp || (defaultSet && Maths.Approximately(CurrentValue, TargetValue)))
                return false;

            // Starts from the present value, not from where the move began: from 0 to 10, a
            // portion of 0.25 gives 2.5 and the next gives 4.375.
            CurrentValue = Maths.Lerp(CurrentValue, TargetValue, portion);
            return true;
        }

        /// <summary>
        /// The difference is signed: 2 on its way to 5 passes -3.
        /// </summary>
        protected override bool Portion(ref float portion) => LerpUtils.SpeedToMinPortion(SpeedLimit, CurrentValue - TargetValue, ref portion);
    }

    /// <summary>A float that the owner reads after each pass.</summary>
    public sealed partial class FloatValue : BaseFloatLerp, IGotName
    {
        // The range of the inspector's slider. It never clamps the value.
        public bool minMax;
        public float min;
        public float max = 1;

        private readonly string _name;

        public FloatValue() : this("Float Value")
        {
        }

        public FloatValue(string name, float initialValue = 1, float maxSpeed = 1) =>
            (_name, TargetAndCurrentValue, SpeedLimit) = (name, initialValue, maxSpeed);

        public FloatValue(float initialValue, float maxSpeed, float min, float max, string name) : this(name, initialValue, maxSpeed) =>
            (minMax, this.min, this.max) = (true, min, max);

        public override float TargetValue { get; set; }

        public override float CurrentValue { get; set; }

        /// <summary>Fixed by the owner: renaming does nothing.</summary>
        public string NameForInspector { get => _name; set { } }

        protected override string Name_Internal => _name;

        public override CfgEncoder Encode()
        {
            var encoder = new CfgEncoder().Add("b", base.Encode).Add("trgf", TargetValue).Add_Bool("rng", minMax);
            // The limits are stored only with the slider on. Decoding a text without them leaves
            // min and max as they were.
            return minMax ? encoder.Add("min", min).Add("max", max) : encoder;
        }

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                // Sets the target alone, so CurrentValue stays put and later moves carry it there.
                case "trgf": TargetValue = data.ToFloat(); break;
                case "rng": minMax = data.ToBool(); break;
                case "min": min = data.ToFloat(); break;
                case "max": max = data.ToFloat(); break;
            }
        }
    }
}
