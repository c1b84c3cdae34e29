/*
 * Lays out captioned drawings in rows from the top left and saves them as a PNG. Add only stores
 * the callbacks; Save sizes the texture by their number and runs them in one paint pass, so
 * whatever they use must still be valid then. Y grows upwards, which is why the title and the rows
 * are measured down from the height.
 */
using Loftwick.Engine.Rendering;

namespace Loftwick.Tools;

/// <summary>A titled grid of captioned cells, saved as one PNG.</summary>
internal sealed class ContactSheet(string title, Vector2 cellSize, int columns)
{
    private const float Gap = 12;
    private const float TitleHeight = 52;
    private const float CaptionHeight = 26;

    private static readonly Color Paper = Color.Hex("#3A2E6E");

    // A middle tone, against which both white and dark art show.
    private static readonly Color Backing = Color.Hex("#A9B8D6");

    private readonly List<(string Caption, Action<Painter, Rect> Draw)> _cells = [];

    /// <summary>Cells are drawn in the order added.</summary>
    public void Add(string caption, Action<Painter, Rect> draw) => _cells.Add((caption, draw));

    public void Save(string path)
    {
        var pitch = cellSize + new Vector2(Gap, Gap + CaptionHeight);
        var width = Gap + pitch.X * columns;
        // The cast keeps the fraction, so 10 cells in 7 columns round up to 2 rows.
        var height = TitleHeight + pitch.Y * MathF.Ceiling((float)_cells.Count / columns);
        var texture = new Texture((int)width, (int)height);
        texture.Paint(painter =>
        {
            painter.FillRect(new Rect(0, 0, width, height), Paper);
            Write(painter, title, 28, new Rect(0, height - TitleHeight, width, TitleHeight));
            foreach (var (index, (caption, draw)) in _cells.Index())
            {
                var (row, column) = Math.DivRem(index, columns);
                // The pitch includes the caption's height, which leaves room under each cell for
                // its caption.
                var cell = new Rect(Gap + column * pitch.X, height - TitleHeight - row * pitch.Y - cellSize.Y, cellSize.X, cellSize.Y);
                painter.FillRoundRect(cell, 8, Backing);
                draw(painter, cell);
                Write(painter, caption, 15, new Rect(cell.X, cell.Y - CaptionHeight, cell.Width, CaptionHeight));
            }
        });
        SafeFile.Write(path, texture.EncodeToPng());
        texture.DestroyImmediate();
    }

    private static void Write(Painter painter, string text, float size, Rect rect)
    {
        var style = new TextStyle(size, RichText: false);
        var layout = new TextLayout(text, style);
        // Only a text that is too wide is scaled: 300 in a width of 150 is set at 0.5.
        if (layout.Size.X > rect.Width)
            layout.Set(text, style, scale: rect.Width / layout.Size.X);

        painter.DrawText(layout, rect, TextAlignment.Center, Color.White);
    }
}
