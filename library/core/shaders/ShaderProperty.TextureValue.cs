/*
 * Handles a texture property with its offset, tiling and usage tags, and can publish a companion
 * vector that says how the texture fills the screen. A global write stores the texture, sends it
 * and then refreshes that vector if it exists; writes to a material or property block leave the
 * vector alone. Encoding covers the name and the tags, but neither the texture nor the fill
 * option.
 */
namespace Loftwick.Library;

public static partial class ShaderProperty
{
    /// <summary>A texture property, with its offset and tiling, and optionally a global that says how it fills the screen.</summary>
    public sealed partial class TextureValue : IndexGeneric<Texture?>
    {
        public const string FILL_ASPECT_RATION_SUFFIX = "_ScreenFillAspect";

        public static readonly TextureValue mainTexture = new("_MainTex");

        private List<string> _usageTags = [];
        /// <summary>
        /// Its existence is the switch: while it is null, a global write publishes no fill.
        /// </summary>
        private VectorValue? _screenFillAspect;

        /// <summary>
        /// Lets go of the last run's texture, which this static handle would otherwise keep
        /// referenced.
        /// </summary>
        static TextureValue() => RunState.OnReset(() => mainTexture.latestValue = null);

        public TextureValue() : this(null)
        {
        }

        public TextureValue(string? name, bool setScreenFillAspect = false) : base(name)
        {
            // The returned vector is ignored, since creating it is what turns publishing on.
            if (setScreenFillAspect)
                GetScreenFillAspect();
        }

        public TextureValue(string name, string usageTag, bool setScreenFillAspect = false) : this(name, setScreenFillAspect) =>
            AddUsageTag(usageTag);

        protected override Texture? GlobalValue_Internal
        {
            get => ShaderGlobals.GetTexture(id);
            set
            {
                ShaderGlobals.SetTexture(id, value);
                // Runs after GlobalValue has stored the new texture, which matters because the
                // method reads latestValue.
                if (_screenFillAspect is not null)
                    Set_ScreenFillAspect();
            }
        }

        public override void SetOn(Material material) => material.SetTexture(id, latestValue);

        public override void SetOn(PropertyBlock block) => block.SetTexture(id, latestValue);

        public override Texture? Get(Material material) => material.GetTexture(id);

        public override Texture? Get(PropertyBlock block) => block.GetTexture(id);

        public TextureValue AddUsageTag(string tag)
        {
            _usageTags.AddIfNew(tag);
            return this;
        }

        public bool HasUsageTag(string tag) => _usageTags.Contains(tag);

        /// <summary>
        /// With no material, offset and tiling fall back to 0 and 1, which is the whole texture
        /// shown once.
        /// </summary>
        public Vector2 GetOffset(Material? material) => material?.GetTextureOffset(id) ?? Vector2.Zero;

        public Vector2 GetTiling(Material? material) => material?.GetTextureScale(id) ?? Vector2.One;

        public void SetOffset(Material? material, Vector2 value) => material?.SetTextureOffset(id, value);

        public void SetTiling(Material? material, Vector2 value) => material?.SetTextureScale(id, value);

        /// <summary>Shows one region of the texture.</summary>
        public void Set(Material? material, Rect region)
        {
            // The region is in texture coordinates. A Min of (0.5, 0) with a Size of (0.5, 1)
            // shows the right half.
            SetOffset(material, region.Min);
            SetTiling(material, region.Size);
        }

        /// <summary>
        /// Built on first use from the name at that moment and then kept, so the name must be known
        /// by then: "_MainTex" gives "_MainTex_ScreenFillAspect".
        /// </summary>
        public VectorValue GetScreenFillAspect() => _screenFillAspect ??= new VectorValue(name + FILL_ASPECT_RATION_SUFFIX);

        /// <summary>Publishes the share of the texture that covers the screen (x, y) and the size of a texel (z, w).</summary>
        public void Set_ScreenFillAspect()
        {
            // With no live texture there is no size to divide by, so the values published last
            // stay in place.
            if (!latestValue.IsAlive())
                return;

            var screenAspect = Screen.Width / Screen.Height;
            var textureAspect = (float)latestValue.Width / latestValue.Height;
            // The larger aspect keeps its full side: a screenAspect of 2 against a textureAspect
            // of 1 gives (1, 0.5), and 1 against 2 gives (0.5, 1).
            var fill = screenAspect > textureAspect ? new Vector2(1, textureAspect / screenAspect) : new Vector2(screenAspect / textureAspect, 1);
            GetScreenFillAspect().GlobalValue = new Vector4(fill, 1f / latestValue.Width, 1f / latestValue.Height);
        }

        /// <summary>
        /// The base data is nested under its own key, which keeps its keys apart from those added
        /// here.
        /// </summary>
        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add("tgs", _usageTags);

        public override void Decode(string key, CfgData data)
        {
            // The keys must match those in Encode, and others are ignored. "b" restores the name
            // and id, while "tgs" replaces the whole tag list.
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "tgs": _usageTags = data.ToList(); break;
            }
        }
    }
}
