/*
 * Provides the handles for float, vector and matrix shader properties, and a float that also
 * switches a keyword. Each supplies the typed engine calls that its generic base leaves abstract.
 * The base stores a new value in latestValue and then calls the SetOn override, which is why those
 * overrides receive only the target.
 */
namespace Loftwick.Library;

public static partial class ShaderProperty
{
    /// <summary>A float property.</summary>
    public sealed class FloatValue(string? name) : IndexGeneric<float>(name)
    {
        /// <summary>
        /// Leaves the name null and the id 0 until Decode supplies a name, so decode such a handle
        /// before writing with it.
        /// </summary>
        public FloatValue() : this(null)
        {
        }

        protected override float GlobalValue_Internal
        {
            get => ShaderGlobals.GetFloat(id);
            // The GlobalValue setter has already stored latestValue, so only the engine is left to
            // update.
            set => ShaderGlobals.SetFloat(id, value);
        }

        /// <summary>
        /// A handle that was never given a value writes 0, the default of float.
        /// </summary>
        public override void SetOn(Material material) => material.SetFloat(id, latestValue);

        public override void SetOn(PropertyBlock block) => block.SetFloat(id, latestValue);

        public override float Get(Material material) => material.GetFloat(id);

        public override float Get(PropertyBlock block) => block.GetFloat(id);
    }

    /// <summary>A float property whose keyword is on while the value is positive.</summary>
    public sealed class FloatFeature(string? name, string? featureDirective) : IndexWithShaderFeatureGeneric<float>(name, featureDirective)
    {
        public FloatFeature() : this(null, null)
        {
        }

        /// <summary>
        /// The limit is about 1.4E-44, ten times the smallest positive float. In practice 0.001
        /// turns the keyword on, while 0 and -1 leave it off.
        /// </summary>
        protected override bool DirectiveEnabledForLastValue => latestValue > 10 * float.Epsilon;

        protected override float GlobalValue_Internal
        {
            // The base class overrides only the setter, so the getter has to be supplied here.
            get => ShaderGlobals.GetFloat(id);
            set
            {
                // Compares the new state with the last global one: 0.5 to 0.8 leaves the keyword
                // alone, and 0.8 to 0 switches it off.
                base.GlobalValue_Internal = value;
                ShaderGlobals.SetFloat(id, value);
            }
        }

        public override void SetOn(Material material) => material.SetFloat(id, latestValue);

        /// <summary>
        /// A property block receives the number only. The keyword is switched on the material and
        /// global paths.
        /// </summary>
        public override void SetOn(PropertyBlock block) => block.SetFloat(id, latestValue);

        public override float Get(Material material) => material.GetFloat(id);

        public override float Get(PropertyBlock block) => block.GetFloat(id);
    }

    /// <summary>A four-component vector property.</summary>
    public sealed class VectorValue(string? name) : IndexGeneric<Vector4>(name)
    {
        public VectorValue() : this(null)
        {
        }

        protected override Vector4 GlobalValue_Internal
        {
            get => ShaderGlobals.GetVector(id);
            // TextureValue publishes its screen fill through here, by way of GlobalValue.
            set => ShaderGlobals.SetVector(id, value);
        }

        public override void SetOn(Material material) => material.SetVector(id, latestValue);

        public override void SetOn(PropertyBlock block) => block.SetVector(id, latestValue);

        public override Vector4 Get(Material material) => material.GetVector(id);

        public override Vector4 Get(PropertyBlock block) => block.GetVector(id);
    }

    /// <summary>A 4x4 matrix property.</summary>
    public sealed class MatrixValue(string? name) : IndexGeneric<Matrix4x4>(name)
    {
        public MatrixValue() : this(null)
        {
        }

        protected override Matrix4x4 GlobalValue_Internal
        {
            get => ShaderGlobals.GetMatrix(id);
            set => ShaderGlobals.SetMatrix(id, value);
        }

        /// <summary>
        /// Until one is assigned, latestValue is the default matrix, all zeros and not the
        /// identity, so set it before writing.
        /// </summary>
        public override void SetOn(Material material) => material.SetMatrix(id, latestValue);

        public override void SetOn(PropertyBlock block) => block.SetMatrix(id, latestValue);

        public override Matrix4x4 Get(Material material) => material.GetMatrix(id);

        public override Matrix4x4 Get(PropertyBlock block) => block.GetMatrix(id);
    }
}
