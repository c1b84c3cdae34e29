/*
 * Provides the colour handles for shader properties: one that can convert to linear space as it
 * writes, and one that switches a keyword by the colour's alpha. Both keep the colour in
 * latestValue and write it to materials, property blocks or globals under the id from their base
 * class. Conversion is worked out at each write, so a change of ConvertToLinear shows from the
 * next write on.
 */
namespace Loftwick.Library;

public static partial class ShaderProperty
{
    private const string TintColorName = "_TintColor";

    /// <summary>A colour property, grey until set, that can be written in linear colour space.</summary>
    public sealed class ColorFloat4Value : IndexGeneric<Color>
    {
        public static readonly ColorFloat4Value tintColor = new(TintColorName);

        private bool _convertToLinear;
        private bool _colorSpaceChecked;

        /// <summary>
        /// Only the colour is put back. The handle itself lives on across runs, so references to it
        /// stay valid.
        /// </summary>
        static ColorFloat4Value() => RunState.OnReset(() => tintColor.latestValue = Color.Gray);

        /// <summary>
        /// For handles that get their name from Decode. Until then the id is 0.
        /// </summary>
        public ColorFloat4Value() : this(null)
        {
        }

        public ColorFloat4Value(string? name, bool convertToLinear = false) : this(name, Color.Gray, convertToLinear)
        {
        }

        public ColorFloat4Value(string? name, Color startingColor, bool convertToLinear = false) : base(name)
        {
            latestValue = startingColor;
            // Sets the field and not the property, so ColorSpaceChecked stays false even when true
            // is passed in.
            _convertToLinear = convertToLinear;
        }

        public bool ConvertToLinear
        {
            get => _convertToLinear;
            set
            {
                // Assigning either value, even the current one, counts as settling the colour
                // space. Nothing is written to a shader here.
                _convertToLinear = value;
                CheckColorSpace();
            }
        }

        /// <summary>Whether the owner has settled which colour space it wants.</summary>
        public bool ColorSpaceChecked => _colorSpaceChecked;

        /// <summary>What is written out. The latest value itself stays as it was given.</summary>
        public Color ConvertedColor => _convertToLinear ? latestValue.Linear : latestValue;

        protected override Color GlobalValue_Internal
        {
            get => ShaderGlobals.GetColor(id);
            set
            {
                // Has to come first, because ConvertedColor is computed from latestValue and not
                // from value.
                latestValue = value;
                ShaderGlobals.SetColor(id, ConvertedColor);
            }
        }

        public void CheckColorSpace() => _colorSpaceChecked = true;

        public override void SetOn(Material material) => material.SetColor(id, ConvertedColor);

        public override void SetOn(PropertyBlock block) => block.SetColor(id, ConvertedColor);

        public override Color Get(Material material) => material.GetColor(id);

        public override Color Get(PropertyBlock block) => block.GetColor(id);
    }

    /// <summary>A colour property whose keyword is on while the colour is visible.</summary>
    public sealed partial class ColorFeature(
        string? name, string? featureDirective) : IndexWithShaderFeatureGeneric<Color>(name, featureDirective)
    {
        /// <summary>
        /// A different object from ColorFloat4Value.tintColor. The two have the same name and id
        /// and compare equal, but each remembers its own colour.
        /// </summary>
        public static readonly ColorFloat4Value tintColor = new(TintColorName);

        static ColorFeature() => RunState.OnReset(() => tintColor.latestValue = Color.Gray);

        public ColorFeature() : this(null, null)
        {
        }

        /// <summary>
        /// Alpha alone decides: 0.02 turns the keyword on and 0.01 does not, while opaque black
        /// counts as visible.
        /// </summary>
        protected override bool DirectiveEnabledForLastValue => latestValue.A > 0.01f;

        protected override Color GlobalValue_Internal
        {
            get => ShaderGlobals.GetColor(id);
            set
            {
                // This may return early when the keyword state has not changed. The colour is
                // still written afterwards, so going from alpha 0.5 to 0.8 skips only the keyword.
                base.GlobalValue_Internal = value;
                ShaderGlobals.SetColor(id, value);
            }
        }

        /// <summary>
        /// Writes the colour only. The material's keyword is switched by the inherited overload
        /// that takes a material and a value, which calls this one first.
        /// </summary>
        public override void SetOn(Material material) => material.SetColor(id, latestValue);

        public override void SetOn(PropertyBlock block) => block.SetColor(id, latestValue);

        public override Color Get(Material material) => material.GetColor(id);

        public override Color Get(PropertyBlock block) => block.GetColor(id);
    }
}
