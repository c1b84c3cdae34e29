namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    /// <summary>Cross-fades a material from texture to texture. Its target is the number of fades queued, its speed fades a second.</summary>
    public abstract partial class BaseMaterialTextureTransition : BaseFloatLerp, ICfgCustom
    {
        protected readonly ShaderProperty.FloatValue transitionProperty = TransitionPortion;
        protected readonly ShaderProperty.TextureValue currentTexturePrTextureValue = CurrentTexture;
        protected readonly ShaderProperty.TextureValue nextTexturePrTextureValue = NextTexture;

        /// <summary>The texture shown, the one fading in, and the latest one asked for after that.</summary>
        protected readonly List<Texture?> _targetTextures = [];

        private static readonly ShaderProperty.FloatValue TransitionPortion = new("_Transition");
        private static readonly ShaderProperty.TextureValue CurrentTexture = new("_MainTex_Current");
        private static readonly ShaderProperty.TextureValue NextTexture = new("_Next_MainTex");

        private float _portion;
        private OnStart _onStart;

        /// <summary>What decoding a whole text does to the textures. Only <see cref="ClearTexture"/> does anything.</summary>
        public enum OnStart
        {
            Nothing = 0,
            ClearTexture = 1,
            LoadCurrent = 2,
        }

        public abstract Material? Material { get; }

        /// <summary>Follows from the queue: setting it does nothing.</summary>
        public override float TargetValue { get => Math.Max(0, _targetTextures.Count - 1); set { } }

        /// <summary>The position of the running fade. Each whole unit set finishes one fade.</summary>
        public override float CurrentValue
        {
            get => _portion;
            set
            {
                // A value a rounding error short of a whole number counts as on target, so it would never move again.
                var whole = MathF.Round(value);
                var finished = MathF.Floor(Maths.Approximately(value, whole) ? whole : value);
                _portion = finished < 1 ? value : MathF.Max(0, value - finished);
                for (var i = 0; i < finished && _targetTextures.Count > 1; i++)
                    FinishFade();

                Material.Set(transitionProperty, _portion);
            }
        }

        public virtual Texture? Current
        {
            get => Material?.Get(currentTexturePrTextureValue);
            set => Material.Set(currentTexturePrTextureValue, value);
        }

        public virtual Texture? Next
        {
            get => Material?.Get(nextTexturePrTextureValue);
            set => Material.Set(nextTexturePrTextureValue, value);
        }

        /// <summary>The texture to end up on. Setting it is ignored without a texture or a material.</summary>
        public virtual Texture? TargetTexture
        {
            get => _targetTextures.TryGetLast();
            set
            {
                if (value.IsAlive() && Material.IsAlive())
                    Request(value);
            }
        }

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode).Add_IfNotZero("onStart", (int)_onStart);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "b": data.Decode(base.Decode); break;
                case "clear": _onStart = OnStart.ClearTexture; break;
                case "onStart": _onStart = (OnStart)data.ToInt(); break;
            }
        }

        public virtual void Decode(CfgData data)
        {
            _onStart = OnStart.Nothing;
            this.DecodeTagsFrom(data);
            if (_onStart != OnStart.ClearTexture)
                return;

            Current = null;
            Next = null;
            _targetTextures.Clear();
        }

        protected static bool TryRemoveTill<T>(List<T>? list, int maxCountLeft) => list?.RemoveLast(list.Count - maxCountLeft).Count > 0;

        protected virtual void RemovePreviousTexture() => _targetTextures.RemoveAt(0);

        private void FinishFade()
        {
            RemovePreviousTexture();
            Current = _targetTextures[0];
            if (_targetTextures.Count > 1)
                Next = _targetTextures[1];
        }

        private void Request(Texture texture)
        {
            if (_targetTextures.Count == 0)
            {
                _targetTextures.Add(null);
                Current = null;
            }

            // Only the latest request waits behind the running fade.
            TryRemoveTill(_targetTextures, 2);
            if (texture == _targetTextures[0])
            {
                if (_targetTextures.Count > 1)
                    FadeBack();
            }
            else if (texture != _targetTextures[^1])
            {
                _targetTextures.Add(texture);
                if (_targetTextures.Count == 2)
                    Next = texture;
            }
        }

        private void FadeBack()
        {
            _targetTextures.Swap(0);
            Current = _targetTextures[0];
            Next = _targetTextures[1];

            // Last, since turning back a fade that has not begun finishes it, and that writes the slots again.
            CurrentValue = MathF.Max(0, 1 - CurrentValue);
        }
    }

    /// <summary>A cross-fade between textures of which only a region is shown, as of an atlas.</summary>
    public abstract class BaseMaterialAtlasedTextureTransition : BaseMaterialTextureTransition
    {
        private static readonly Rect WholeTexture = new(0, 0, 1, 1);

        private readonly Dictionary<Texture, Rect> offsets = [];

        public override Texture? Current
        {
            set
            {
                base.Current = value;
                currentTexturePrTextureValue.Set(Material, GetRect(value));
            }
        }

        public override Texture? Next
        {
            set
            {
                base.Next = value;
                nextTexturePrTextureValue.Set(Material, GetRect(value));
            }
        }

        /// <summary>Asks for the whole texture. <see cref="SetTarget"/> asks for a region.</summary>
        public override Texture? TargetTexture
        {
            set
            {
                NullOffset(value);
                base.TargetTexture = value;
            }
        }

        public void SetTarget(Texture? tex, Rect offset)
        {
            TargetTexture = tex;
            if (!tex.IsAlive())
                return;

            offsets[tex] = offset;
            if (Current == tex)
                Current = tex;
            if (Next == tex)
                Next = tex;
        }

        protected Rect GetRect(Texture? tex) => tex is null ? WholeTexture : offsets.TryGet(tex, WholeTexture);

        protected void NullOffset(Texture? tex)
        {
            if (tex is not null)
                offsets.Remove(tex);
        }

        protected override void RemovePreviousTexture()
        {
            NullOffset(_targetTextures[0]);
            base.RemovePreviousTexture();
        }
    }
}
