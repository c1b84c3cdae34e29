/*
 * Keeps the content of a single pop-up in static fields and draws it in place of the root page
 * from which it was opened. The click-open methods draw a help button and, on a click, go through
 * Open, which clears the old content, stores header and text and ties the pop-up to
 * ef.inspectedTarget. On each pass ShowingPopup chooses between question, help page and help text
 * by looking at which fields are filled. ClosePopUp empties those fields, and that alone ends the
 * pop-up. A link, page delegate or action must be set after Open, because Open clears them.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>The one pop-up that can stand in for the root page: a help text, a help page or a question.</summary>
    public static class FullWindow
    {
        private const int HelpButtonSize = 20;
        private const int AnswerButtonSize = 35;

        private const string HelpTextTip =
            "Click the blue text below to close this toolTip. This is basically a toolTip for a toolTip. "
            + "It is the world we are living in now.";

        /// <summary>
        /// {0} takes the line break and {1} the text of the pop-up.
        /// </summary>
        private const string EmailBody =
            "The toolTip:{0}***{0} {1} {0}***{0} haven't answered some of the questions I had on my mind. Specifically: {0}";

        private static readonly string[] _gotItTexts =
        [
            "I understand", "Clear as day", "Roger that", "Without a shadow of a doubt", "Couldn't be more clear", "Totally got it",
            "Well said", "Perfect explanation", "Thanks", "Take me back", "Reading Done", "Thanks", "Affirmative", "Comprehended",
            "Grasped", "I have learned something", "Acknowledged", "I see", "I get it", "I take it as read", "Point taken", "I infer",
            "Clear message", "This was useful", "A comprehensive explanation", "I have my answer", "How do I close this?",
            "Now I want to know something else", "Can I close this Pop Up now?", "I would like to see previous screen please",
            "This is what I wanted to know", "Now I can continue",
        ];

        private static readonly string[] _gotItTextsWeird =
        [
            "Nice, this is easier then opening a documentation", "So convenient, thanks!", "Cool, no need to browse Documentation!",
            "Wish getting answers were always this easy", "It is nice to have tooltips like this", "I wonder how many texts are here",
            "Did someone had nothing to do to write this texts?", "This texts are random every time, aren't they?",
            "Why not make this just OK button",
        ];

        private static string popUpHeader = "";
        private static string popUpText = "";
        private static string relatedLink = "";
        private static string relatedLinkName = "";
        private static Func<bool>? inspectDocumentationDelegate;
        private static Action? areYouSureFunk;
        private static object? _popUpTarget;
        private static string _understoodPopUpText = "Got it";
        /// <summary>
        /// Counts the pop-ups opened since the last reset; InitiatePopUp picks the closing label by
        /// it.
        /// </summary>
        private static int _textsShown;

        /// <summary>
        /// ClosePopUp keeps the target and the counter, so a reset has to clear these two itself.
        /// </summary>
        static FullWindow() => RunState.OnReset(() =>
        {
            ClosePopUp();
            (_popUpTarget, _textsShown) = (null, 0);
        });

        public static bool DocumentationClickOpen(
            string text, string toolTip = "", int buttonSize = HelpButtonSize, icon clickIcon = icon.Question) =>
            DocumentationClickOpen(() => text, toolTip, buttonSize, clickIcon);

        /// <summary>
        /// The text is built only after a click, so a costly or changing text is not computed while
        /// the button is merely drawn. The tip doubles as the header of the pop-up.
        /// </summary>
        public static bool DocumentationClickOpen(
            Func<string> text, string toolTip = "", int buttonSize = HelpButtonSize, icon clickIcon = icon.Question) =>
            HelpButton(clickIcon, toolTip, Msg.ToolTip.GetDescription(), buttonSize).Then(() => Open(toolTip, text()));

        public static bool DocumentationClickOpen(
            Func<bool> inspectFunction, string toolTip = "", int buttonSize = HelpButtonSize, icon clickIcon = icon.Question)
        {
            if (!HelpButton(clickIcon, toolTip, clickIcon.GetDescription(), buttonSize))
                return false;

            // The empty text does no harm, as ShowingPopup tests the page delegate before the
            // text. Assigning the delegate before this call would lose it.
            Open("", "");
            inspectDocumentationDelegate = inspectFunction;
            return true;
        }

        public static bool WarningDocumentationClickOpen(string text, string toolTip = "What is this?", int buttonSize = HelpButtonSize) =>
            DocumentationClickOpen(text, toolTip, buttonSize, icon.Warning);

        public static bool WarningDocumentationClickOpen(
            Func<string> text, string toolTip = "What is this?", int buttonSize = HelpButtonSize) =>
            DocumentationClickOpen(text, toolTip, buttonSize, icon.Warning);

        /// <summary>
        /// Shows no header in the pop-up: here the tip belongs to the button only, unlike in
        /// WarningDocumentationClickOpen.
        /// </summary>
        public static bool DocumentationWarningClickOpen(string text, string toolTip, int buttonSize = HelpButtonSize) =>
            HelpButton(icon.Warning, toolTip, icon.Question.GetDescription(), buttonSize).Then(() => Open("", text));

        public static bool DocumentationWithLinkClickOpen(
            string text, string link, string? linkName = null, string tip = "", int buttonSize = HelpButtonSize)
        {
            if (!HelpButton(icon.Question, tip, icon.Question.GetDescription(), buttonSize))
                return false;

            // Without a name the address itself becomes the clickable text, so DrawHelpText has
            // something to show for a link that is not empty.
            Open("", text);
            (relatedLink, relatedLinkName) = (link, linkName.IsNullOrEmpty() ? link : linkName);
            return true;
        }

        /// <summary>Asks at once, and runs the action on yes.</summary>
        public static void AreYouSureOpen(Action action, string header = "", string text = "")
        {
            header = header.IsNullOrEmpty() ? Msg.AreYouSure.GetText() : header;
            Open(header, text.IsNullOrEmpty() ? Msg.ClickYesToConfirm.GetText() : text);
            // Set last, since Open has just cleared it. From now on this field makes ShowingPopup
            // draw a question instead of a help text.
            areYouSureFunk = action;
        }

        /// <summary>
        /// The header and the target may stay: with no text, page or action left, ShowingPopup
        /// returns false, and the next Open overwrites both.
        /// </summary>
        public static void ClosePopUp()
        {
            popUpText = relatedLink = relatedLinkName = "";
            inspectDocumentationDelegate = null;
            areYouSureFunk = null;
        }

        /// <summary>Draws the pop-up of the root being shown, if it has one.</summary>
        internal static bool ShowingPopup()
        {
            // The null test comes first because two nulls would compare as equal when no root is
            // being inspected. A pop-up of another root is kept, and shows again once that root is
            // drawn.
            if (_popUpTarget is null || _popUpTarget != ef.inspectedTarget)
                return false;

            // The question must be tested before the text, because AreYouSureOpen fills popUpText
            // as well and would otherwise be drawn as plain help without a Yes button.
            if (areYouSureFunk is { } action)
                DrawQuestion(action);
            else if (inspectDocumentationDelegate is { } page)
                DrawHelpPage(page);
            else if (!popUpText.IsNullOrEmpty())
                DrawHelpText();
            else
                return false;

            return true;
        }

        private static bool HelpButton(icon picture, string toolTip, string? fallbackTip, int size)
        {
            SetBgColor(Color.Clear);
            // SetPreviousBgColor undoes the clear background set above and hands on the result of
            // the click, so the colour does not leak into later controls.
            return picture.ClickUnFocus(toolTip.IsNullOrEmpty() ? fallbackTip ?? "" : toolTip, size).SetPreviousBgColor();
        }

        private static void Open(string header, string text)
        {
            ClosePopUp();
            (popUpHeader, popUpText) = (header, text);
            InitiatePopUp();
        }

        private static void InitiatePopUp()
        {
            _popUpTarget = ef.inspectedTarget;
            // The label is drawn by lot once per opening, not while drawing, or it would change on
            // every pass. The counter is read before it grows: the first pop-up gets "OK", the
            // second "Got it!", the next eighteen (2 to 19) a text from the first list, and later
            // ones from the second, except at 666.
            _understoodPopUpText = _textsShown++ switch
            {
                0 => "OK",
                1 => "Got it!",
                666 => "By clicking I confirm to selling my kidney",
                < 20 => _gotItTexts.GetRandom()!,
                _ => _gotItTextsWeird.GetRandom()!,
            };
        }

        private static bool WriteHeaderIfAny()
        {
            if (popUpHeader.IsNullOrEmpty())
                return false;

            popUpHeader.write(VEXI_Styles.ListLabel);
            return true;
        }

        private static void DrawQuestion(Action action)
        {
            // Closing does not leave the method: the rest of this pass is still drawn, with
            // popUpText already empty, and the root page returns on the next pass.
            if (icon.Close.Click(Msg.No.GetText(), AnswerButtonSize))
                ClosePopUp();

            WriteHeaderIfAny();
            if (icon.Done.Click(Msg.Yes.GetText(), AnswerButtonSize).nl())
            {
                // An exception is logged here so that ClosePopUp below still runs; otherwise a
                // failing action would leave its question open.
                try
                {
                    action();
                }
                catch (Exception exception)
                {
                    Log.Exception(exception);
                }

                ClosePopUp();
            }

            popUpText.writeBig();
        }

        private static void DrawHelpPage(Func<bool> page)
        {
            if (icon.Back.Click(Msg.Exit))
            {
                ClosePopUp();
                // Leaves at once, so that the page is not called after its pop-up has been closed.
                return;
            }

            WriteHeaderIfAny().nl();
            page();
            ContactOptions();
        }

        private static void DrawHelpText()
        {
            WriteHeaderIfAny().nl();
            popUpText.writeBig(HelpTextTip);
            // The link is tested first, so without one no clickable text is drawn.
            if (!relatedLink.IsNullOrEmpty() && relatedLinkName.ClickText(14))
                OpenLink(relatedLink);

            ConfirmLabel();
        }

        private static void ConfirmLabel()
        {
            nl();
            if (_understoodPopUpText.ClickText(15).nl())
                ClosePopUp();

            ContactOptions();
        }

        private static void ContactOptions()
        {
            nl();
            "Didn't get the answer you need?".write();
            if (icon.Discord.Click())
                OpenLink(Settings.Get("support.chat", "https://chat.example.com/loftwick"));

            // The click is evaluated first, so the setting is read only when needed, and an empty
            // address sends nothing. On a help page popUpText is empty, so the mail quotes no text
            // there.
            if (icon.Email.Click() && Settings.Get("support.email", "support@example.com") is { Length: > 0 } address)
                VqEngine.SendEmail(address, "About this hint", EmailBody.F(EnvironmentNl, popUpText));
        }
    }
}
