using Loftwick.Engine.Rendering;

namespace Loftwick.Engine.Immediate;

/// <summary>What a label or button shows: a text or a picture, and a tooltip.</summary>
public readonly record struct GuiContent(string? Text, string? Tooltip = null, Texture? Picture = null)
{
    public static implicit operator GuiContent(string? text) => new(text);
}
