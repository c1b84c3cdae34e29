namespace Loftwick.Library.Tools;

public static partial class VqUtils
{
    /// <summary>A float whose slider can be narrowed around its value for fine tuning.</summary>
    public partial struct DynamicRangeFloat(float min, float max, float value) : ICfgCustom
    {
        public float min = min;
        public float max = max;

        // The slider's focused range, within the hard one.
        public float dynamicMin = min;
        public float dynamicMax = max;

        private float _value = value;
        private bool _showRange;

        /// <summary>Setting it widens the hard range if need be, and centres the focused range.</summary>
        public float Value
        {
            readonly get => _value;
            set
            {
                (_value, min, max) = (value, MathF.Min(min, value), MathF.Max(max, value));
                UpdateRange(1);
            }
        }

        /// <summary>Scales the focused range by a factor and centres it on the value.</summary>
        public void UpdateRange(float by)
        {
            var reach = by * 0.5f * (dynamicMax - dynamicMin);
            (dynamicMin, dynamicMax) = (MathF.Max(min, _value - reach), MathF.Min(max, _value + reach));
        }

        public readonly CfgEncoder Encode() =>
            new CfgEncoder().Add_IfNotEpsilon("m", min).Add_IfNotEpsilon("v", _value).Add_IfNotEpsilon("x", max);

        public void Decode(CfgData data)
        {
            new CfgDecoder(data).DecodeTagsFor(ref this);
            (dynamicMin, dynamicMax) = (min, max);
        }

        public void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "m":
                    min = data.ToFloat();
                    break;
                case "v":
                    Value = data.ToFloat();
                    break;
                case "x":
                    max = data.ToFloat();
                    break;
            }
        }
    }
}
