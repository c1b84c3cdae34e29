/*
 * Applies the moving values to things on screen: the alpha of a canvas group or graphic, and a
 * graphic's whole colour. The elements keep no copy of the current value; CurrentValue reads and
 * writes the object itself, so a change made elsewhere becomes the start of the next move. When
 * the object is missing or destroyed, the getter returns TargetValue and the setter does nothing.
 * GraphicAlpha also decides, through setZeroOnStart and defaultSet, whether its graphic begins
 * transparent.
 */
namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    /// <summary>Fades a canvas group. It can keep the group from taking input unless that is fully shown or fading in.</summary>
    public sealed class CanvasGroupAlpha : BaseFloatLerp
    {
        private readonly bool _disableInteractivityOnFade;

        public CanvasGroupAlpha()
        {
        }

        public CanvasGroupAlpha(CanvasGroup? canvasGroup, float maxSpeed = 1, bool disableInteractivityOnFade = false) =>
            (CanvasGroup, SpeedLimit, _disableInteractivityOnFade) = (canvasGroup, maxSpeed, disableInteractivityOnFade);

        public CanvasGroup? CanvasGroup { get; set; }

        public override float TargetValue { get; set; }

        public override float CurrentValue
        {
            get => CanvasGroup.OrNull()?.Alpha ?? TargetValue;
            set
            {
                if (CanvasGroup.OrNull() is not { } group)
                    return;
                // Must run before the alpha is written, since it compares the old alpha with the
                // new. Going from 0.4 to 0.6 turns input on, from 0.6 to 0.4 turns it off, and
                // about 1 turns it on from either side. A fade in that ends at 0.5 leaves input
                // on, as no later write changes it.
                if (_disableInteractivityOnFade)
                    group.Interactable = group.BlocksRaycasts = Maths.Approximately(value, 1) || group.Alpha < value;

                group.Alpha = value;
            }
        }

        protected override string Name_Internal => "Graphic Alpha";
    }

    /// <summary>Fades a graphic, keeping its red, green and blue.</summary>
    public sealed partial class GraphicAlpha(Graphic? initialGraphic) : BaseFloatLerp, ICfgCustom
    {
        /// <summary>Whether the first assignment of a graphic, or a decode before the first move, makes the graphic transparent.</summary>
        public bool setZeroOnStart = true;

        /// <summary>
        /// Set here without the property's setter, so a graphic given to the constructor keeps its
        /// alpha until a decode or a move.
        /// </summary>
        private Graphic? graphic = initialGraphic;

        public GraphicAlpha() : this(null)
        {
        }

        public Graphic? Graphic
        {
            get => graphic;
            set
            {
                graphic = value;
                if (!setZeroOnStart || defaultSet)
                    return;

                // The start is used up by this assignment, with a graphic or without.
                graphic.TrySetAlpha(0);
                // From here on, a newly assigned graphic keeps the alpha it has.
                defaultSet = true;
            }
        }

        public override float TargetValue { get; set; }

        public override float CurrentValue
        {
            get => graphic.OrNull()?.Color.A ?? TargetValue;
            set => graphic.TrySetAlpha(value);
        }

        protected override string Name_Internal => "Graphic Alpha";

        public override CfgEncoder Encode() => new CfgEncoder().Add("bb", base.Encode).Add_Bool("zero", setZeroOnStart);

        public override void Decode(string key, CfgData data)
        {
            switch (key)
            {
                case "bb": data.Decode(base.Decode); break;
                case "zero": setZeroOnStart = data.ToBool(); break;
                // Lets the base state also load when it stands directly under "b", without the
                // "bb" around it. Other keys are ignored there.
                default: base.Decode(key, data); break;
            }
        }

        public void Decode(CfgData data)
        {
            this.DecodeTagsFrom(data);
            // Tested after the tags are read, because "zero" may just have changed setZeroOnStart.
            // defaultSet stays false, so the next move still writes an alpha.
            if (setZeroOnStart && !defaultSet)
                graphic.TrySetAlpha(0);
        }
    }

    /// <summary>Moves a graphic's colour.</summary>
    public sealed class GraphicColor(Graphic? graphic) : BaseColorLerp
    {
        /// <summary>
        /// In this initializer the name means the constructor's parameter, but in the accessors it
        /// means the field, so they follow a graphic assigned later.
        /// </summary>
        public Graphic? graphic = graphic;

        public GraphicColor() : this(null)
        {
        }

        public override Color CurrentValue
        {
            get => graphic.OrNull()?.Color ?? TargetValue;
            set => graphic.TrySetColor_RGBA(value);
        }

        protected override string Name_Internal => "Graphic Color";
    }
}
