/*
 * Draws the editing controls of the elements, as a full page in Inspect and as a single row in
 * InspectInList. BaseLerp draws the mode, state and speed; subclasses call it first and append
 * their own controls, while some rows replace the base row outright. InspectStopping and
 * InspectInListStopping wrap the base drawing in a change tracker for the vector and rotation
 * elements that use them. Edits land in the live element during drawing, so the order of the steps
 * decides which edit survives.
 */
namespace Loftwick.Library.Lerp;

public static partial class LinkedLerp
{
    public abstract partial class BaseLerp : IVEXI, IVEXI_ListInspect
    {
        private icon StateIcon => Enabled ? icon.Active : icon.InActive;

        private string StateText => Enabled ? "Lerp Possible" : "Lerp Not Possible";

        public virtual void Inspect()
        {
            GetNameForInspector().write_ForCopy().nl();
            "Lerp Speed Mode ".editEnum(110, ref lerpMode).nl();
            if (App.IsPlaying)
            {
                StateIcon.draw(StateText);
                StateText.nl();
            }

            // Both modes edit the same SpeedLimit, so switching between them keeps the number. In
            // other modes the field is hidden but keeps its value.
            if (lerpMode == LerpSpeedMode.SpeedThreshold)
                "Max Speed".edit(ref SpeedLimit).nl();
            else if (lerpMode == LerpSpeedMode.UnlinkedSpeed)
                "Speed".edit(ref SpeedLimit).nl();
        }

        /// <summary>
        /// Draws one control for the mode or the speed, not both. Once either speed mode is picked,
        /// the mode list gives way to the speed field, and the mode can then be changed only on the
        /// full page.
        /// </summary>
        public virtual void InspectInList(ref int edited, int index)
        {
            if (App.IsPlaying)
                StateIcon.draw(StateText);

            if (lerpMode == LerpSpeedMode.UnlinkedSpeed)
                (Name_Internal + " Speed").edit(ref SpeedLimit);
            else if (lerpMode == LerpSpeedMode.SpeedThreshold)
                (Name_Internal + " Thld").edit(ref SpeedLimit);
            else
                (Name_Internal + " Mode").editEnum(ref lerpMode);

            // Reports the clicked row through edited, which is left alone otherwise.
            if (icon.Enter.Click())
                edited = index;
        }
    }

    public abstract partial class BaseLerpGeneric<T>
    {
        /// <summary>
        /// Lets the shared pages work for any T: passing vexi.edit picks the overload whose ref
        /// parameter matches the element's value type.
        /// </summary>
        private protected delegate bool TargetEditor(string label, ref T value);

        /// <summary>The page of an element that stops where it is when its mode or speed is edited.</summary>
        private protected void InspectStopping(TargetEditor edit)
        {
            vexi.nl();
            // Has to start before the base page is drawn, and be read after it, to notice edits to
            // the mode or speed.
            var changes = vexi.ChangeTrackStart();
            base.Inspect();
            vexi.nl();
            if (changes)
                TargetValue = CurrentValue;

            // Drawn after the check above, so that a newly edited target isn't replaced by the
            // current value. It disappears in the same pass that picks LerpDisabled.
            if (lerpMode != LerpSpeedMode.LerpDisabled)
                EditTarget("Target", edit).nl();
        }

        /// <summary>The row of such an element.</summary>
        private protected void InspectInListStopping(ref int edited, int index)
        {
            var changes = vexi.ChangeTrackStart();
            base.InspectInList(ref edited, index);
            if (changes)
                TargetValue = CurrentValue;
        }

        private protected bool EditTarget(string label, TargetEditor edit)
        {
            // A property can't be passed by ref, so a copy is edited. It is written back only
            // after an edit, which keeps the setter from running on each drawing.
            var target = TargetValue;
            if (!edit(label, ref target))
                return false;

            TargetValue = target;
            return true;
        }
    }

    public abstract partial class BaseFloatLerp
    {
        public override void Inspect()
        {
            base.Inspect();
            if (App.IsPlaying)
                "{0} => {1}".F(CurrentValue, TargetValue).nl();
        }
    }

    public sealed partial class FloatValue
    {
        public override void InspectInList(ref int edited, int index)
        {
            var (target, width) = (TargetValue, _name.ApproximateLength());
            // This row edits the target, not the speed as the base row does. The slider's range
            // applies to edits made here only.
            if (minMax ? _name.edit(width, ref target, min, max) : _name.edit(width, ref target))
                TargetValue = target;

            if (icon.Enter.Click())
                edited = index;
        }
    }

    public abstract partial class BaseColorLerp
    {
        public override void Inspect()
        {
            base.Inspect();
            var target = TargetValue;
            if (vexi.edit(ref target).nl())
                TargetValue = target;
        }
    }

    public abstract partial class BaseVector2Lerp
    {
        public override void Inspect() => InspectStopping(vexi.edit);

        public override void InspectInList(ref int edited, int index) => InspectInListStopping(ref edited, index);
    }

    public sealed partial class Vector3Value
    {
        public override void Inspect() => InspectStopping(vexi.edit);

        public override void InspectInList(ref int edited, int index) => InspectInListStopping(ref edited, index);
    }

    public abstract partial class BaseQuaternionLerp
    {
        public override void Inspect() => InspectStopping(vexi.edit);

        public override void InspectInList(ref int edited, int index) => InspectInListStopping(ref edited, index);
    }

    public sealed partial class QuaternionValue
    {
        /// <summary>
        /// Replaces the inherited row, so an edit here sets a new target and does not stop the
        /// rotation.
        /// </summary>
        public override void InspectInList(ref int edited, int index)
        {
            var target = TargetValue;
            if (Name_Internal.edit(Name_Internal.ApproximateLength(), ref target))
                TargetValue = target;

            if (icon.Enter.Click())
                edited = index;
        }
    }

    public sealed partial class GraphicAlpha
    {
        public override void Inspect()
        {
            base.Inspect();
            "Set zero On Start".toggleIcon(ref setZeroOnStart).nl();
        }
    }

    public sealed partial class ShaderFloat
    {
        public override void Inspect()
        {
            base.Inspect();
            var target = TargetValue;
            if ("Target".edit(70, ref target).nl())
                TargetValue = target;

            // Edits the handle's field directly, which writes nothing to the shader, hence the Set
            // that follows. The target is unchanged, so later moves lead the value back to it.
            if ("Value".edit(70, ref _property.latestValue).nl())
                Set();
        }
    }

    public sealed partial class ShaderColor
    {
        public override void Inspect()
        {
            base.Inspect();
            _property.Nested_Inspect().nl();
        }
    }

    public abstract partial class BaseMaterialTextureTransition
    {
        public override void Inspect()
        {
            base.Inspect();
            "On Start:".editEnum(60, ref _onStart).nl();

            // Shows the texture on display, not the one asked for, so a pick appears here only
            // when its fade is finished. The count includes the displayed texture: 2 means one
            // fade is running, 3 that another waits.
            var texture = Current;
            if ("Texture[{0}]".F(_targetTextures.Count).edit(90, ref texture).nl())
                TargetTexture = texture;
        }
    }
}
