using System.Text;

namespace Loftwick.Engine.Rendering;

/// <summary>One character or inline picture, with the style that its tags gave it. Sizes are relative to the text's size.</summary>
internal readonly record struct Letter(Rune Character, FontFace Face, ushort Glyph, float Advance, float Scale, Color? Color, Sprite? Sprite)
{
    public bool IsSpace => Sprite is null && Character.Value is ' ' or '\t';

    public bool IsNewLine => Character.Value == '\n';

    public bool SharesRunWith(in Letter other) =>
        Sprite is null && other.Sprite is null && Face == other.Face && Scale == other.Scale && Nullable.Equals(Color, other.Color);
}
