/*
 * Draws an inspected object on top of the running game. Render records the root and its draw
 * function, then either passes DrawFunctionWrapper to Gui.Window or calls it directly for the
 * magnified view. The wrapper encloses the drawing between BeginPass and EndPass, and DrawPage
 * lets a FullWindow pop-up of this root take the place of the page. The window's position and the
 * scroll offset live in the Window instance, so the same instance has to be used from pass to
 * pass.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>The inspector's place over the running game.</summary>
    public static class GameView
    {
        public delegate void WindowFunction();

        public static float AspectRatio => Screen.Width / Screen.Height;

        /// <summary>Does nothing: only an editor's view shows notifications.</summary>
        public static void ShowNotification(string text)
        {
        }

        /// <summary>
        /// Draws a root page: in a draggable window at scale 1, otherwise magnified over the whole screen. Render it in every GUI pass.
        /// </summary>
        public sealed class Window(float upscale = 1f)
        {
            private const float ScrollViewShare = 0.9f;

            private WindowFunction? _function;
            private Rect _windowRect = new(20, 50, 350 * upscale, 400 * upscale);
            private Vector2 _scrollPosition;

            public float Upscale => upscale;

            public bool UseWindow => Maths.Approximately(Upscale, 1f);

            public void Render(IVEXI p) => Render(p, GetNameForInspector(p));

            public void Render(IVEXI p, string windowName) => Render(p, p.Inspect, windowName);

            public void Render(IVEXI target, WindowFunction doWindow, string windowName)
            {
                ef.ResetInspectionTarget(target);
                // Must be stored before any drawing, as DrawPage reads it from within the
                // callback.
                _function = doWindow;
                if (!UseWindow)
                {
                    DrawFunctionWrapper(0);
                    return;
                }

                // Keeps the top left corner on the screen with at least 10 units to spare: on an
                // 800 by 600 screen, a corner dragged to (900, -30) comes back to (790, 0).
                var reachable = new Rect(Vector2.Clamp(_windowRect.Min, Vector2.Zero, Screen.Size - new Vector2(10)), _windowRect.Size);
                var options = new GuiOptions(MaxWidth: 360 * Upscale, ExpandWidth: true);
                _windowRect = Gui.Window(0, reachable, DrawFunctionWrapper, windowName, options);
            }

            public void Collapse() => _windowRect = new Rect(20, 50, 250, 350);

            private void DrawFunctionWrapper(int windowID)
            {
                try
                {
                    BeginPass();
                    if (UseWindow)
                    {
                        Gui.DragWindow(new Rect(0, 0, 3000, 40 * Upscale));
                    }
                    else
                    {
                        Gui.Scale = Upscale;
                        Gui.Backdrop();
                        // Sizes are divided by the scale that Gui applies again: at 2, the offset
                        // (20, 10) ends up at (40, 20) on the screen.
                        Gui.BeginArea(new Rect(new Vector2(40, 20) / Upscale, Screen.Size / Upscale));
                    }

                    _scrollPosition = Gui.BeginScrollView(_scrollPosition, Screen.Size * ScrollViewShare / Upscale);
                    DrawPage();
                    Gui.EndScrollView();
                    if (!UseWindow)
                        Gui.EndArea();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }
                finally
                {
                    // Restored even after an exception, or whatever is drawn next would be
                    // magnified too.
                    Gui.Scale = 1f;
                    EndPass();
                }
            }

            private void DrawPage()
            {
                if (!FullWindow.ShowingPopup())
                    _function?.Invoke();

                nl();
                // Read after the page, whose controls set the tooltip. The line is drawn even when
                // empty, so the number of controls does not depend on it.
                var tooltipLine = Gui.Tooltip.IsNullOrEmpty() ? "" : "{0}:{1}".F(Msg.ToolTip.GetText(), Gui.Tooltip);
                tooltipLine.nl(tip: "", style: VEXI_Styles.HintText);
            }
        }
    }
}
