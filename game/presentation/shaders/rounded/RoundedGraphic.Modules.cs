/*
 * Defines the modules that a RoundedGraphic carries and how they are saved. The graphic encodes
 * and decodes its list through the shared registry of tagged types, and calls Update on its
 * modules once a frame. Of the modules here only the corner one overrides Update; the other two
 * hold settings for their inspector tools. In each module the keys written by Encode must match
 * those tested in Decode, or a setting is silently dropped.
 */
using Loftwick.Library.Cfg;
using Loftwick.Library.Inspector;
using Loftwick.Library.Lerp;

namespace Loftwick.Game.Presentation;

public sealed partial class RoundedGraphic
{
    /// <summary>A small behaviour or set-up tool that a rounded graphic keeps as Cfg text.</summary>
    public abstract partial class RoundedButtonModuleBase : IGotClassTag, ICfg, IGotReadOnlyName
    {
        /// <summary>
        /// RoundedGraphic passes this to both Encode and Decode, so one registry serves saving and
        /// loading.
        /// </summary>
        public static readonly TaggedTypesCfg all = new(typeof(RoundedButtonModuleBase));

        public abstract string ClassTag { get; }

        /// <summary>Runs once a frame and returns whether it changed the graphic.</summary>
        public virtual bool Update(RoundedGraphic target) => false;

        public virtual string GetNameForInspector() => ClassTag;

        public virtual CfgEncoder Encode() => new();

        /// <summary>
        /// Empty, so a module with no settings need not override it.
        /// </summary>
        public virtual void Decode(string key, CfgData data)
        {
        }
    }

    /// <summary>Eases the corners between two values as the pointer comes and goes.</summary>
    [TaggedType(CLASS_KEY)]
    public sealed partial class RoundedButtonCornersOnClick : RoundedButtonModuleBase
    {
        /// <summary>
        /// Feeds both the attribute and ClassTag, so that the two cannot drift apart.
        /// </summary>
        public const string CLASS_KEY = "corners";

        public float valueWhenOver = 0.5f;
        public float valueWhenOff = 0.5f;

        private readonly LinkedLerp.FloatValue _roundedCorners = new();
        private readonly LerpData ld = new();

        public override string ClassTag => CLASS_KEY;

        /// <summary>
        /// Goes by MouseOver, not by a press. A true result makes the graphic's OnUpdate mark the
        /// mesh dirty.
        /// </summary>
        public override bool Update(RoundedGraphic target)
        {
            // The order matters: the shared lerp data is cleared, then Portion takes in the new
            // target, then Lerp moves the value by what was gathered.
            ld.Reset();
            _roundedCorners.Portion(ld, target.MouseOver ? valueWhenOver : valueWhenOff);
            _roundedCorners.Lerp(ld, canSkipLerp: false);
            // Once the eased value has settled on corner 0's value, nothing is written and the
            // mesh is not rebuilt for it.
            if (Maths.Approximately(_roundedCorners.CurrentValue, target.GetCorner(0)))
                return false;

            target.SetAllCorners(_roundedCorners.CurrentValue);
            return true;
        }

        public override CfgEncoder Encode() =>
            new CfgEncoder().Add("b", base.Encode()).Add("crn", _roundedCorners).Add("hov", valueWhenOver).Add("nrm", valueWhenOff);

        public override void Decode(string key, CfgData data)
        {
            // Keys are handled one at a time, so a missing one leaves its field as it was, and
            // "b", which holds the base's empty text, is passed over.
            if (key == "crn")
                _roundedCorners.DecodeFull(data);
            else if (key == "hov")
                valueWhenOver = data.ToFloat();
            else if (key == "nrm")
                valueWhenOff = data.ToFloat();
        }
    }

    /// <summary>Holds the texture whose size the inspector can give to the graphic.</summary>
    [TaggedType(CLASS_KEY)]
    public sealed partial class RoundedButtonNativeSizeForOverlayOffset : RoundedButtonModuleBase
    {
        public const string CLASS_KEY = "TiledNatSize";

        public ShaderProperty.TextureValue referenceTexture = new("_MainTex");

        public override string ClassTag => CLASS_KEY;

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode()).Add("mp", referenceTexture);

        public override void Decode(string key, CfgData data)
        {
            if (key == "mp")
                referenceTexture.DecodeFull(data);
        }
    }

    /// <summary>Holds the range within which the inspector insets a stretched graphic.</summary>
    [TaggedType(CLASS_KEY)]
    public sealed partial class RoundedButtonStretchedUniformOffset : RoundedButtonModuleBase
    {
        public const string CLASS_KEY = "StretchedOffset";

        /// <summary>
        /// Both ends of the inspector's offset slider: 100 allows -100 to 100.
        /// </summary>
        public float size = 100;

        public override string ClassTag => CLASS_KEY;

        public override CfgEncoder Encode() => new CfgEncoder().Add("b", base.Encode()).Add("s", size);

        public override void Decode(string key, CfgData data)
        {
            if (key == "s")
                size = data.ToFloat();
        }
    }
}
