/*
 * Moves shader properties through a handle that remembers the latest value. BaseShaderLerp picks
 * the destination and does the writing, while each subclass supplies the handle, the step and the
 * distance for its value type. In a move, LerpInternal calls LerpSubInternal to change the
 * handle's value and then Set to send it out, so the handle must be updated first. The handle's
 * value, not the material's, is the one read back, so a change made directly to the material goes
 * unnoticed. Saved text holds the target but no property name.
 */
namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    /// <summary>Moves a shader property of a renderer's material, of a material, or, with neither, the shader global.</summary>
    public abstract class BaseShaderLerp<T> : BaseLerpGeneric<T>
    {
        /// <summary>
        /// Used only while there is no live renderer.
        /// </summary>
        public Material? material;
        public Renderer? rendy;

        /// <summary>Its latest value is the element's current value.</summary>
        protected readonly ShaderProperty.IndexGeneric<T> _property;

        protected BaseShaderLerp(
            ShaderProperty.IndexGeneric<T> property, T initialValue, float startingSpeed, Material? material, Renderer? renderer)
        {
            (_property, SpeedLimit, this.material, rendy) = (property, startingSpeed, material, renderer);
            // Changes the handle alone. The shader sees the initial value only after a move or a
            // call to Set.
            property.latestValue = initialValue;
        }

        /// <summary>
        /// Worked out on each read, so a renderer assigned or destroyed later redirects the next
        /// write. A live renderer wins over the material.
        /// </summary>
        public Material? Material => rendy.IsAlive() ? rendy.MaterialWhatever() : material;

        public override T TargetValue { get; set; } = default!;

        /// <summary>A value set from outside is written out by the next move, even when it equals the target.</summary>
        public override T CurrentValue
        {
            get => _property.latestValue;
            // Clearing defaultSet makes the on-target tests in the subclasses fail, which forces
            // the write. Their own steps assign latestValue instead, so as not to clear it.
            set => (_property.latestValue, defaultSet) = (value, false);
        }

        /// <summary>
        /// Falls back from the renderer's node to the material and then to "?". The subclasses here
        /// override it with the property's name.
        /// </summary>
        protected override string Name_Internal => rendy.OrNull()?.Node.Name ?? material.OrNull()?.Name ?? "?";

        /// <summary>Writes the current value out now.</summary>
        public void Set() => Set(Material);

        /// <summary>
        /// A destroyed material counts as none, so the value then goes to the global, which is
        /// shared by the shaders that read it.
        /// </summary>
        public virtual void Set(Material? on)
        {
            if (on.IsAlive())
                _property.SetOn(on, CurrentValue);
            else
                _property.SetGlobal();
        }

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode);

        public override void Decode(string key, CfgData data)
        {
            if (key == "b")
                data.Decode(base.Decode);
        }

        protected override bool LerpInternal(float portion)
        {
            // False means that the handle is unchanged and already written, so the output is
            // skipped.
            if (!LerpSubInternal(portion))
                return false;

            Set();
            return true;
        }

        /// <summary>Moves the handle's latest value. True when it has to be written out.</summary>
        protected abstract bool LerpSubInternal(float portion);
    }

    /// <summary>Moves a float property, and with a feature directive its keyword.</summary>
    public sealed partial class ShaderFloat : BaseShaderLerp<float>
    {
        /// <summary>
        /// Starts the target at the initial value, so the property holds still until another target
        /// is set. Renderer comes before material here, the reverse of ShaderColor and
        /// ShaderVector4; named arguments avoid mixing them up.
        /// </summary>
        public ShaderFloat(string nName, float initialValue, float maxSpeed = 1, Renderer? renderer = null, Material? material = null)
            : base(new ShaderProperty.FloatValue(nName), initialValue, maxSpeed, material, renderer) =>
            TargetValue = initialValue;

        /// <summary>
        /// Differs from the constructor above only in its handle, which also carries the keyword.
        /// </summary>
        public ShaderFloat(
            string nName, string featureDirective, float initialValue, float maxSpeed = 1, Renderer? renderer = null, Material? material = null)
            : base(new ShaderProperty.FloatFeature(nName, featureDirective), initialValue, maxSpeed, material, renderer) =>
            TargetValue = initialValue;

        protected override string Name_Internal => _property.name ?? "Material Float";

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("f", TargetValue);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "f": TargetValue = data.ToFloat(); break;
            }
        }

        protected override bool LerpSubInternal(float portion)
        {
            // A disabled element makes no move, even when a value set from outside has yet to be
            // written. Set still writes it on demand.
            if (!Enabled || (defaultSet && Maths.Approximately(CurrentValue, TargetValue)))
                return false;

            _property.latestValue = Maths.Lerp(CurrentValue, TargetValue, portion);
            return true;
        }

        /// <summary>
        /// Passes a signed difference, negative while the value is below its target.
        /// </summary>
        protected override bool Portion(ref float portion) => LerpUtils.SpeedToMinPortion(SpeedLimit, CurrentValue - TargetValue, ref portion);
    }

    /// <summary>Moves a colour property, towards transparent black until a target is set.</summary>
    public sealed partial class ShaderColor : BaseShaderLerp<Color>
    {
        /// <summary>
        /// Sets only the current colour. To hold the initial colour, the caller has to set
        /// TargetValue to it as well, or the first moves start to fade it.
        /// </summary>
        public ShaderColor(string nName, Color initialValue, float maxSpeed = 1, Material? material = null, Renderer? renderer = null)
            : base(new ShaderProperty.ColorFloat4Value(nName), initialValue, maxSpeed, material, renderer)
        {
        }

        public ShaderColor(
            string nName, Color initialValue, string shaderFeatureDirective, float maxSpeed = 1,
            Material? material = null, Renderer? renderer = null)
            : base(new ShaderProperty.ColorFeature(nName, shaderFeatureDirective), initialValue, maxSpeed, material, renderer)
        {
        }

        protected override string Name_Internal => _property.name ?? "Material Float";

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("c", TargetValue);

        /// <summary>
        /// Reads the target but not the current colour, so after loading the property moves from
        /// where it was.
        /// </summary>
        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "c": TargetValue = data.ToColor(); break;
            }
        }

        protected override bool LerpSubInternal(float portion)
        {
            // The first move always passes this test while defaultSet is false, so even a colour
            // equal to its target reaches the shader.
            if (defaultSet && CurrentValue.Approximately(TargetValue))
                return false;

            // Fades alpha together with the other channels, all by the same portion.
            _property.latestValue = Color.Lerp(CurrentValue, TargetValue, portion);
            return true;
        }

        protected override bool Portion(ref float portion) =>
            LerpUtils.SpeedToMinPortion(SpeedLimit, LerpUtils.DistanceRgba(CurrentValue, TargetValue), ref portion);
    }

    /// <summary>Moves a vector property, towards zero until a target is set.</summary>
    public sealed class ShaderVector4 : BaseShaderLerp<Vector4>
    {
        /// <summary>
        /// As with the colour, only the current value is set; the target stays zero until the
        /// caller or a decode changes it.
        /// </summary>
        public ShaderVector4(string nName, Vector4 initialValue, float maxSpeed = 1, Material? material = null, Renderer? renderer = null)
            : base(new ShaderProperty.VectorValue(nName), initialValue, maxSpeed, material, renderer)
        {
        }

        protected override string Name_Internal => _property.name ?? "Material Float4";

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("v4", TargetValue);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "v4": TargetValue = data.ToVector4(); break;
            }
        }

        protected override bool LerpSubInternal(float portion)
        {
            if (defaultSet && CurrentValue.Approximately(TargetValue))
                return false;

            // The clamp keeps the step between both ends: from 0 to 10, a portion of 1.2 gives 10
            // and not 12.
            _property.latestValue = Vector4.Lerp(CurrentValue, TargetValue, Maths.Clamp01(portion));
            return true;
        }

        /// <summary>
        /// Measures the straight line through all four components: from zero to (3, 4, 0, 0) it is
        /// 5, so the speed applies to the vector as a whole and not to each component.
        /// </summary>
        protected override bool Portion(ref float portion) =>
            LerpUtils.SpeedToMinPortion(SpeedLimit, Vector4.Distance(CurrentValue, TargetValue), ref portion);
    }
}
