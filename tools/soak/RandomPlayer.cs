/*
 * Chooses one random input at a time for a soak round. Next aims at a point and wraps a gesture
 * there, or some typing, in a SoakInput that does nothing until the round performs it; the round
 * then calls Pause to let the game run on. Aiming prefers the inspector's controls while it is
 * open, then the guide's finger, then any control within reach, and falls back to a random point
 * on the screen. All choices come from the shared Random, so the order of the draws is part of
 * what a seed repeats.
 */
using Loftwick.Engine.Hosting;
using Loftwick.Engine.Immediate;
using Loftwick.Engine.Rendering;
using Loftwick.Engine.UI;
using Loftwick.Game.Screens;
using Loftwick.Library.Inspector;

namespace Loftwick.Tools;

/// <summary>A player with no plan and little patience, who mostly hits real controls.</summary>
public sealed class RandomPlayer(GameRig game, Random random, bool usesDebugTools)
{
    private const double CoarseStep = 0.1;

    private static readonly Key[] Keys = Enum.GetValues<Key>();
    /// <summary>
    /// Backspace is listed twice to make it twice as likely as each of the others.
    /// </summary>
    private static readonly Key[] EditingKeys = [Key.Backspace, Key.Backspace, Key.Delete, Key.Enter, Key.Home, Key.Left, Key.Escape];
    private static readonly icon[] ListEditors = [icon.Add, icon.Edit, icon.Delete];

    /// <summary>
    /// Awkward answers for a text field: blank, negative, beyond the range of a double (1e999), a
    /// format placeholder, markup, characters outside ASCII, and 60 wide letters in a row.
    /// </summary>
    private static readonly string[] Texts =
    [
        "Sam", " ", "7", "-1", "0", "0.5", "250", "1e999", "NaN", "m 1000", "g -50", "{0}", "<b>", "<sprite name=coin>", "\"\\", "Zoë", "名前", "🙂",
        new('W', 60),
    ];

    private HeadlessHost Host => game.Host;

    public SoakInput Next()
    {
        // The aim is drawn even when the input turns out to be typing or a key, which ignore it.
        var (name, point) = Aim();
        // The bounds are cumulative percentages: 70 in 100 are clicks, 8 double-clicks, 4 holds
        // and so on. The press that is kept down has no release of its own; WayHome.Walk lets go
        // at the latest.
        return random.Next(100) switch
        {
            < 70 => new SoakInput($"click {name}", () => Host.Click(point)),
            < 78 => new SoakInput($"double-click {name}", () => DoubleClick(point)),
            < 82 => Hold(name, point),
            < 88 => Drag(name, point),
            < 93 => Wheel(name, point),
            < 94 => new SoakInput($"press {name} and keep it down", () => Host.Press(point)),
            < 95 => new SoakInput($"right-click {name}", () => RightClick(point)),
            < 98 => Type(random.Pick(Texts)),
            _ => PressKey(random.Pick(random.OneIn(2) ? Keys : EditingKeys)),
        };
    }

    /// <summary>Waits between inputs: often not at all, so that they land in the middle of every transition.</summary>
    public void Pause()
    {
        // A quarter of the waits are zero and one in 100 lasts up to 20 s. The average is a little
        // under half a second.
        var seconds = random.Next(100) switch
        {
            < 25 => 0,
            < 90 => random.NextDouble() * 0.7,
            < 99 => random.NextDouble() * 3,
            _ => random.NextDouble() * 20,
        };
        game.Run(seconds, CoarseStep);
    }

    /// <summary>
    /// The or joins only the kinds within the pattern, so the test for an empty rectangle applies
    /// to all four of them.
    /// </summary>
    private static bool IsOperable(GuiControl control) =>
        control.Kind is GuiKind.Button or GuiKind.Toggle or GuiKind.TextField or GuiKind.Slider && !control.VisibleRect.IsEmpty;

    /// <summary>The inspector edits the live tables, and no game survives blank rows in them or the loss of others.</summary>
    private static bool Dismantles(GuiControl control) => ListEditors.Any(picture => InspectorDriver.IsButton(control, picture));

    /// <summary>
    /// Target takes the least of three picks by this, and false sorts before true, so a way out
    /// wins only if all three picks are ways out. Where 4 of 10 controls are, that is 0.4 cubed,
    /// about 6 times in 100.
    /// </summary>
    private static bool LeadsOut(GuiControl control) => InspectorDriver.IsWayOut(control) || InspectorDriver.IsButton(control, icon.Close);

    private static string NameOf(Node node) => node.Parent is { } parent ? $"{parent.Name}/{node.Name}" : node.Name;

    private (string Name, Vector2 Point) Aim()
    {
        while (true)
        {
            // Even a chosen target is tested by what lies under its point, since something else
            // may cover it. A point with no button gives null, which Avoids lets through; a
            // refused one is drawn again.
            var aim = random.OneIn(10) ? Anywhere() : Target();
            if (!Avoids(HitTest.At(aim.Point)?.GetInParent<Button>()?.Node.Name))
                return aim;
        }
    }

    // Starting over is rare, or no late game would last. The plus is on every screen, and would keep the player in the premium shop.
    private bool Avoids(string? button) => button switch
    {
        "Inspector" => !usesDebugTools,
        "Reset" => !usesDebugTools || !random.OneIn(10),
        "AddGems" => !random.OneIn(4),
        _ => false,
    };

    private (string Name, Vector2 Point) Anywhere()
    {
        var point = random.PointIn(Screen.Rect);
        return ($"{point:0} on {(HitTest.At(point) is { } hit ? NameOf(hit) : "nothing")}", point);
    }

    private (string Name, Vector2 Point) Target()
    {
        // While the inspector offers anything operable, the game's own controls are hit only
        // through Anywhere.
        var inspected = Gui.Controls.Where(control => IsOperable(control) && !Dismantles(control)).ToList();
        if (inspected.Count > 0)
        {
            // The ways out are on every page, so an even choice would hardly ever get far from the first.
            var control = Enumerable.Range(0, 3).Select(_ => random.Pick(inspected)).MinBy(LeadsOut)!;
            return ($"the inspector's {control.Kind} \"{control.Text}\" ({control.Tooltip})", random.PointIn(control.VisibleRect));
        }

        // The draw is made only when a finger is on screen. The other half of the time the player
        // ignores the guide.
        if (Scenes.Find<FingerHighlighter>() is { } finger && random.OneIn(2))
            return ("where the guide points", finger.Node.WorldRect.Center);

        Node[] targets = [.. Scenes.FindAll<Control>().Select(control => control.Node)];
        // Array.Find returns the first node within reach, so without the shuffle it would favour
        // the same controls each time.
        random.Shuffle(targets);
        return Array.Find(targets, GameRig.IsWithinReach) is { } target ? (NameOf(target), target.WorldRect.Center) : Anywhere();
    }

    private void DoubleClick(Vector2 point)
    {
        // Half of them fall within one frame, as they do after a stall.
        if (random.OneIn(2))
        {
            Input.Enqueue(InputEvent.Down(point));
            Input.Enqueue(InputEvent.Up(point));
            Input.Enqueue(InputEvent.Down(point));
            Input.Enqueue(InputEvent.Up(point));
            Host.Step();
            return;
        }

        // The other half are 0 to 7 frames apart, so the second click can land on whatever the
        // first one brought up.
        Host.Click(point);
        Host.StepFrames(random.Next(8));
        Host.Click(point);
    }

    private void RightClick(Vector2 point)
    {
        Host.Press(point, MouseButton.Right);
        Host.Release(MouseButton.Right);
    }

    private SoakInput Hold(string name, Vector2 point)
    {
        // Drawn before the input is built, because its name states the duration.
        var seconds = random.NextDouble() * 3;
        return new SoakInput($"hold {name} for {seconds:0.0} s", () =>
        {
            Host.Press(point);
            game.Run(seconds, CoarseStep);
            Host.Release();
        });
    }

    private SoakInput Drag(string name, Vector2 from)
    {
        // Reaches a tenth of the screen beyond each edge: on a width of 1000 starting at 0, x runs
        // from -100 to 1100.
        var to = random.PointIn(Screen.Rect) * 1.2f - Screen.Size * 0.1f;
        return new SoakInput($"drag {name} to {to:0}", () => Host.Drag(from, to, random.NextDouble() * 0.2));
    }

    private SoakInput Wheel(string name, Vector2 point)
    {
        // The upper bound is exclusive, so this gives -15 to 9: more often negative than positive,
        // and sometimes zero.
        var notches = random.Next(-15, 10);
        return new SoakInput($"turn the wheel by {notches} over {name}", () =>
        {
            Host.MovePointer(point);
            Host.Wheel(notches);
        });
    }

    private SoakInput Type(string text) => new($"type \"{text}\"", () => Host.Type(text));

    private SoakInput PressKey(Key key) => new($"press the key {key}", () => Host.PressKey(key));
}
