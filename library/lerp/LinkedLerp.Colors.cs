/*
 * Lets colours take part in linked passes. Portion offers the share that SpeedLimit allows for the
 * weighted distance, alpha included, and LerpInternal later moves CurrentValue by the portion it
 * is given. BaseColorLerp leaves open where the current colour is stored; ColorValue simply keeps
 * it in a property.
 */
namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    /// <summary>An element that moves a colour, towards white until a target is set.</summary>
    public abstract partial class BaseColorLerp : BaseLerpGeneric<Color>
    {
        public override Color TargetValue { get; set; } = Color.White;

        protected override string Name_Internal => "Base Color";

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("col", TargetValue);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                // The base data is nested under its own key, so its keys cannot clash with "col".
                // Both keys must match those in Encode.
                case "b": data.Decode(base.Decode); break;
                case "col": TargetValue = data.ToColor(); break;
            }
        }

        protected override bool LerpInternal(float portion)
        {
            // Until defaultSet is true, the colour is written even when it already equals the
            // target.
            if (!Enabled || (defaultSet && CurrentValue.Approximately(TargetValue)))
                return false;

            CurrentValue = Color.Lerp(CurrentValue, TargetValue, portion);
            return true;
        }

        protected override bool Portion(ref float portion) =>
            LerpUtils.SpeedToMinPortion(SpeedLimit, LerpUtils.DistanceRgba(CurrentValue, TargetValue), ref portion);
    }

    /// <summary>A colour that the owner reads after each pass.</summary>
    public sealed class ColorValue : BaseColorLerp, IGotName
    {
        private readonly string _name;

        public ColorValue() : this("Color value")
        {
        }

        public ColorValue(string name, float maxSpeed = 1) => (_name, SpeedLimit) = (name, maxSpeed);

        public override Color CurrentValue { get; set; }

        /// <summary>Fixed by the owner: renaming does nothing.</summary>
        public string NameForInspector { get => _name; set { } }

        protected override string Name_Internal => _name;
    }
}
