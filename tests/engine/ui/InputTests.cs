/*
 * Sends simulated clicks, presses, keys, drags and wheel turns to a headless host and checks how
 * the UI components react. A test places boxes on the canvas of a Stage, attaches the component
 * under test, feeds input through stage.Host or Input and compares what was recorded. The private
 * classes supply the other side: cells for a list, an interceptor that swallows input and a
 * handler that logs pointer events in order. Disposing the stage fails a test whose host collected
 * failures, so the using declarations are checks as well.
 */
using Loftwick.Engine.UI;
using R3;

namespace Loftwick.Tests.Engine;

/// <summary>The pointer and the keys, on buttons, fields and lists.</summary>
public sealed class InputTests
{
    /// <summary>
    /// Within the 100 by 100 button but beyond its 10 by 10 holder, so an enabled mask on the
    /// holder cuts the button off here.
    /// </summary>
    private static readonly Vector2 Inside = new(50, 50);
    private static readonly Vector2 Outside = new(900, 900);

    /// <summary>
    /// Words in the obstacle text switch the setup, so rewording a case changes what it tests:
    /// "lifted out of group and mask" turns on both before it moves the button away.
    /// </summary>
    [Theory]
    [InlineData("nothing", 1)]
    [InlineData("transparent blocker", 0)]
    [InlineData("blocker that lets hits through", 1)]
    [InlineData("group not interactable", 0)]
    [InlineData("masked away", 0)]
    [InlineData("lifted out of group and mask", 1)]
    [InlineData("scaled to nothing", 0)]
    public void A_click_reaches_the_button_unless_something_is_in_the_way(string obstacle, int expected)
    {
        using var stage = new Stage();
        var holder = stage.Box(0, 0, 10, 10);
        var button = stage.Box(0, 0, 100, 100, holder).Add<Button>();
        var clicks = 0;
        button.OnClick.AddListener(() => clicks++);
        if (obstacle.Contains("blocker"))
        {
            // Being added after the holder puts it on top; clear and at zero alpha it still stops
            // a click, unless BlocksRaycasts is off.
            var blocker = stage.Box(0, 0, 100, 100).Add(new Image { Color = Color.Clear, RaycastTarget = true });
            blocker.Node.Add(new CanvasGroup { Alpha = 0, BlocksRaycasts = !obstacle.Contains("through") });
        }

        holder.Add(new CanvasGroup { Interactable = !obstacle.Contains("group") });
        holder.Add(new Mask { Enabled = obstacle.Contains("mask") });
        holder.LocalScale = new Vector3(obstacle.Contains("scaled") ? 0 : 1);
        if (obstacle.Contains("lifted"))
            button.Node.SetParent(stage.Root, keepWorld: true);

        stage.Host.Click(Inside);

        Assert.Equal(expected, clicks);
    }

    [Fact]
    public void A_click_runs_the_listeners_it_started_with_and_a_copy_has_none()
    {
        using var stage = new Stage();
        var button = stage.Box(0, 0, 100, 100).Add<Button>();
        List<string> heard = [];
        button.OnClick.AddListener(() =>
        {
            // Swaps the listeners while the first click is being delivered: "stream" is still
            // heard, and "rebound" waits for the second.
            button.OnClick.RemoveAllListeners();
            button.OnClick.AddListener(() => heard.Add("rebound"));
        });
        button.OnClick.AsObservable().Subscribe(_ => heard.Add("stream"));

        stage.Host.Click(Inside);
        stage.Host.Click(Inside);
        // The copy covers the button and takes the third click; a copied listener would add a
        // third entry.
        button.Instantiate(stage.Root);
        stage.Host.Click(Inside);

        Assert.Equal(["stream", "rebound"], heard);
    }

    [Theory]
    [InlineData("release", "enter down up click")]
    [InlineData("leave", "enter down exit up")]
    [InlineData("focus", "enter down exit up")]
    [InlineData("drag", "enter down up-dragging")]
    [InlineData("covered", "enter down exit up")]
    public void A_press_always_ends_and_only_a_plain_release_clicks(string ending, string expected)
    {
        using var stage = new Stage();
        var holder = stage.Box(0, 0, 200, 200);
        holder.Add(new ScrollView { Enabled = ending == "drag" });
        var button = stage.Box(0, 0, 100, 100, holder).Add<Button>();
        var heard = button.Node.Add<Recorder>().Heard;

        stage.Host.Click(Outside);
        stage.Host.Press(Inside, MouseButton.Right);
        stage.Host.Press(Inside);
        Assert.True(button.IsPressed);
        // Greedy swallows the release that follows, yet the press must end. The drag of 30 stays
        // inside the button, so the ScrollView is what takes the click away.
        if (ending == "focus")
            stage.Host.LoseKeyboardFocus();
        else if (ending == "covered")
            Input.Interceptor = new Greedy();
        else if (ending != "release")
            stage.Host.MovePointer(ending == "drag" ? Inside + new Vector2(0, 30) : Outside);

        if (ending == "focus")
            stage.Host.Step();
        else
            stage.Host.Release();

        Assert.Equal(expected, string.Join(' ', heard));
        Assert.False(button.IsPressed || Input.IsHeld(MouseButton.Left));
    }

    /// <summary>
    /// Lost focus counts as the release, so the real key up in the fourth frame reports nothing.
    /// </summary>
    [Fact]
    public void A_key_goes_down_and_up_for_one_frame_each_however_often_it_repeats()
    {
        using var stage = new Stage();
        List<(bool, bool, bool)> seen = [];
        foreach (var input in new[] { InputEvent.KeyDown(Key.W), InputEvent.KeyDown(Key.W), InputEvent.FocusLost, InputEvent.KeyUp(Key.W) })
        {
            Input.Enqueue(input);
            stage.Host.Step();
            seen.Add((Input.WentDown(Key.W), Input.IsHeld(Key.W), Input.WentUp(Key.W)));
        }

        Assert.Equal([(true, true, false), (false, true, false), (false, false, true), (false, false, false)], seen);
    }

    [Fact]
    public void Typing_replaces_the_suggestion_obeys_the_filter_and_stops_on_a_click_elsewhere()
    {
        using var stage = new Stage();
        var node = stage.Box(0, 0, 400, 100);
        var field = node.Add(new InputField { Label = node.Add<Label>(), Text = "Alex", CharacterLimit = 5 });
        field.ValidateCharacter = (_, character) => char.IsLetter(character);

        stage.Host.Click(Inside);
        // A refused character leaves the selection made by the click, so the next text still
        // replaces "Alex".
        stage.Host.Type("!");
        Assert.Equal("Alex", field.Text);

        // Five letters fit, giving "Янabc"; Left and Backspace remove the "b" and "x" takes its
        // place. The last Backspace follows the click outside and changes nothing.
        stage.Host.Type("Ян!a bcd");
        stage.Host.PressKey(Key.Left);
        stage.Host.PressKey(Key.Backspace);
        stage.Host.Type("x");
        stage.Host.Click(Outside);
        stage.Host.PressKey(Key.Backspace);
        Assert.Equal("Янaxc", field.Label!.Text);
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(1f)]
    public void A_list_follows_drag_flick_and_wheel_and_comes_to_rest_within_its_range(float anchorY)
    {
        using var stage = new Stage();
        var scroll = stage.Box(0, 0, 500, 1000).Add<ScrollView>();
        var anchor = new Vector2(0.5f, anchorY);
        scroll.Content = scroll.Node.AddChild(new Node { AnchorMin = anchor, AnchorMax = anchor, Pivot = anchor, SizeDelta = new(500, 4000) });
        scroll.Offset = 0;
        Assert.Equal(1000, scroll.Content.WorldRect.YMax);

        // Only the 300 upwards count, the 200 sideways are ignored; the flick then carries the
        // list further.
        stage.Host.Drag(new Vector2(100, 100), new Vector2(300, 400));
        Assert.InRange(scroll.Offset, 300, 330);
        stage.Host.Run(4);
        Assert.InRange(scroll.Offset, 600, 900);
        Assert.Equal((Vector2.Zero, 0), (scroll.Velocity, scroll.Content.AnchoredPosition.X));

        scroll.Offset = 1000;
        stage.Host.Wheel(-1);
        stage.Host.Wheel(-1);
        stage.Host.Run(1);
        Assert.Equal(1360, scroll.Offset, 0.1f);

        // The range ends at 4000 - 1000 = 3000. The excess offset is cut to that, and the drag of
        // 800 stretches only 50 to 300 past it before the list springs back.
        scroll.Offset = float.MaxValue;
        stage.Host.Drag(new Vector2(100, 100), new Vector2(100, 900));
        Assert.InRange(scroll.Offset, 3050, 3300);
        stage.Host.Run(2);
        Assert.Equal(3000, scroll.Offset, 0.1f);
    }

    [Fact]
    public void A_thousand_rows_need_only_the_cells_in_sight()
    {
        using var stage = new Stage();
        var list = stage.Box(0, 0, 500, 350).Add(new RecyclingList { Delegate = new Numbers() });

        list.ReloadData();
        // With rows of 100, row 500 has 20 above the top edge at 350, so it spans 270 to 370; the
        // view ends at 50,370, inside row 503.
        list.ScrollPosition = 50_020;

        var shown = list.Node.GetAllInChildren<Label>().OrderByDescending(label => label.Node.Position.Y).ToList();
        Assert.Equal(["500", "501", "502", "503"], shown.Select(label => label.Text));
        Assert.Equal(new Rect(0, 270, 500, 100), shown[0].Node.WorldRect);
        // Counting inactive labels shows that the cells of the first rows were reused, not hidden.
        Assert.Equal(4, list.Node.GetAllInChildren<Label>(includeInactive: true).Count);
    }

    private sealed class Numbers : IRecyclingListDelegate
    {
        private readonly Label _template = new Node().Add<Label>();

        public int GetNumberOfCells(RecyclingList list) => 1000;

        public float GetCellViewSize(RecyclingList list, int dataIndex) => 100;

        public Component GetCellView(RecyclingList list, int dataIndex, int cellIndex)
        {
            var cell = list.GetCellView(_template);
            // A reused cell still shows its former number.
            cell.Text = $"{dataIndex}";
            return cell;
        }
    }

    private sealed class Greedy : IInputInterceptor
    {
        public bool Consume(in InputEvent input) => true;
    }

    private sealed class Recorder : Component, IPointerEnterHandler, IPointerExitHandler, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerEvent pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerEvent pointer) => Heard.Add("exit");

        public void OnPointerDown(PointerEvent pointer) => Heard.Add("down");

        public void OnPointerUp(PointerEvent pointer) => Heard.Add(pointer.Dragging ? "up-dragging" : "up");

        public void OnPointerClick(PointerEvent pointer) => Heard.Add("click");
    }
}
