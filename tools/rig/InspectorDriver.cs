using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>Works the inspector as a person does: finds a control by its text or tooltip, scrolls to it, clicks and types.</summary>
public sealed class InspectorDriver(HeadlessHost host)
{
    public const string NextPage = "To next elements of the list. ";

    private const int MostWheelTurns = 500;

    public HeadlessHost Host => host;

    /// <summary>The text of every control on the page, or its tooltip where it has only a picture.</summary>
    public List<string> Captions =>
        [.. Gui.Controls.Select(CaptionOf).Where(text => text.Length > 0 && !text.StartsWith("ToolTip:", StringComparison.Ordinal))];

    /// <summary>Shows a page of its own in a full-screen inspector window.</summary>
    public static InspectorDriver Show(HeadlessHost host, Action page, float upscale = 2.5f)
    {
        Scenes.Persistent.Add(new Node("Inspector")).Add(new PageHost(page, new vexi.GameView.Window(upscale)));
        host.Step();
        return new InspectorDriver(host);
    }

    public static bool IsButton(GuiControl control, icon picture) =>
        control.Kind == GuiKind.Button && control.Content.Picture == picture.GetIcon();

    public static bool IsWayOut(GuiControl control) => IsButton(control, icon.Exit)
        || (IsButton(control, icon.List) && control.Tooltip.StartsWith(Msg.ReturnToCollection.GetText(), StringComparison.Ordinal));

    public bool Shows(string caption) => Gui.Controls.Any(control => Matches(control, caption));

    /// <summary>Presses the button or toggle with this text or tooltip; <paramref name="nth"/> picks among several.</summary>
    public void Click(string caption, int nth = 0) => Click(() => Find(caption, nth, GuiKind.Button, GuiKind.Toggle));

    /// <summary>Presses a control. It is asked for anew after each scroll, since every pass records the page afresh.</summary>
    public void Click(Func<GuiControl> control)
    {
        host.Click(Reveal(control).Center);
        host.Step();
    }

    public void ClickThrough(params string[] captions) => Array.ForEach(captions, caption => Click(caption));

    /// <summary>Pages down a list until the row of this name shows, and enters it.</summary>
    public void EnterRow(string name)
    {
        while (!Shows(name))
            Click(NextPage);

        Click(name);
    }

    /// <summary>Goes back from the innermost section or list element.</summary>
    public void Leave() => Click(() => Gui.Controls.Last(IsWayOut));

    /// <summary>Replaces the text of the first field after a label, key by key.</summary>
    public void Fill(string label, string text, int nth = 0) => Fill(() => After(label, GuiKind.TextField, nth), text);

    public void Fill(Func<GuiControl> field, string text)
    {
        Click(field);
        Shortcut(Key.A);
        if (text.Length == 0)
            host.PressKey(Key.Backspace);

        foreach (var letter in text)
            host.Type(letter.ToString());
    }

    /// <summary>Clicks the first slider after a label at a fraction of its length.</summary>
    public void Slide(string label, float fraction, int nth = 0)
    {
        var rail = Reveal(() => After(label, GuiKind.Slider, nth));
        host.Click(new Vector2(Maths.Lerp(rail.X + 1, rail.XMax - 1, fraction), rail.Center.Y));
    }

    /// <summary>Presses a key while Control is held.</summary>
    public void Shortcut(Key key)
    {
        Input.Enqueue(InputEvent.KeyDown(Key.LeftControl));
        host.PressKey(key);
        Input.Enqueue(InputEvent.KeyUp(Key.LeftControl));
        host.Step();
    }

    public GuiControl Find(string caption, int nth = 0, params GuiKind[] kinds) =>
        Gui.Controls.Where(control => Matches(control, caption) && (kinds.Length == 0 || kinds.Contains(control.Kind)))
            .ElementAtOrDefault(nth) ?? throw Missing(caption);

    /// <summary>The first control of a kind that follows the one with this text or tooltip.</summary>
    public GuiControl After(string caption, GuiKind kind, int nth = 0)
    {
        var label = Find(caption, nth);
        return Gui.Controls.SkipWhile(control => control != label).Skip(1).FirstOrDefault(control => control.Kind == kind)
            ?? throw Missing($"{kind} after {caption}");
    }

    private static string CaptionOf(GuiControl control) => control.Text.Length > 0 ? control.Text : control.Tooltip;

    private static bool Matches(GuiControl control, string caption) => control.Text == caption || control.Tooltip == caption;

    private InvalidOperationException Missing(string what) => new($"The inspector shows no '{what}', only: {string.Join(" | ", Captions)}");

    private Rect Reveal(Func<GuiControl> control)
    {
        host.Step();
        for (var turn = 0; turn < MostWheelTurns && control().VisibleRect.IsEmpty; turn++)
        {
            var view = Gui.Controls.First(candidate => candidate.Kind == GuiKind.ScrollView).ScreenRect;
            var away = control().ScreenRect.Center - view.Center;
            Input.Enqueue(InputEvent.Wheel(view.Min + Vector2.One, new Vector2(Math.Sign(away.X), Math.Sign(away.Y) * 4)));
            host.Step();
        }

        return control().VisibleRect;
    }

    private sealed class PageHost(Action page, vexi.GameView.Window window) : Component, IVEXI
    {
        public void Inspect() => page();

        protected override void OnGui() => window.Render(this, "Inspector");
    }
}
