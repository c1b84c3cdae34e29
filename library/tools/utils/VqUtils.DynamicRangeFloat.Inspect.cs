namespace Loftwick.Library.Tools;

public static partial class VqUtils
{
    public partial struct DynamicRangeFloat : IVEXI
    {
        private const float NarrowestRange = 10 * float.Epsilon;

        public void Inspect()
        {
            if ("><".Click())
                UpdateRange(0.3f);

            vexi.edit(ref _value, dynamicMin, dynamicMax);
            if ("<>".Click())
                UpdateRange(3);

            if (_showRange)
                InspectRange();
            else
                _showRange = icon.Edit.ClickUnFocus("Edit Range", 20);
        }

        private void InspectRange()
        {
            _showRange = !icon.FoldedOut.ClickUnFocus("Hide Range").nl();
            "[{0} : {1}] - {2}".F(dynamicMin, dynamicMax, "Focused Range").nl();

            "Range: [".write(60);
            var width = max - min;
            if (vexi.editDelayed(ref min, 40))
                Commit(min, min < max ? max : min + width);

            "-".write(10);
            if (vexi.editDelayed(ref max, 40))
                Commit(MathF.Min(min, max), max);

            "]".write(10);
            vexi.FullWindow.DocumentationClickOpen(
                "Use >< to shrink range around current value for more precision. And <> to expand range.", "About <> & ><");
            if (icon.Refresh.Click().nl())
                (dynamicMin, dynamicMax) = (min, max);

            "Tap Enter to apply Range change in the field (will Clamp current value)".writeHint();
        }

        private void Commit(float newMin, float newMax)
        {
            // A decoded text may hold its minimum above its maximum, and the width taken from it is then negative.
            (min, max) = (newMin, MathF.Max(newMin, newMax));
            Value = Math.Clamp(_value, min, max);
            if (MathF.Abs(dynamicMax - dynamicMin) < NarrowestRange)
            {
                dynamicMin = Math.Clamp(dynamicMin - NarrowestRange, min, max);
                dynamicMax = Math.Clamp(dynamicMax + NarrowestRange, min, max);
            }
        }
    }
}
