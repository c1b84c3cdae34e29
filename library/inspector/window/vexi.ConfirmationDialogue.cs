/*
 * Holds one pending question at a time, so a new Request replaces the previous one, and a button
 * recognises its own question by passing the same tag and object to IsRequestedFor.
 */
namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    /// <summary>The one question that a confirm button has asked and that is not answered yet.</summary>
    public static class ConfirmationDialogue
    {
        private static string? _tag;
        private static object? _targetObject;
        private static string? _details;

        static ConfirmationDialogue() => RunState.OnReset(Close);

        public static string ConfirmationText => _details.IsNullOrEmpty() ? Msg.AreYouSure.GetText() : _details;

        public static void Request(string tag, object? forObject = null, string? details = null) =>
            (_tag, _targetObject, _details) = (tag, forObject, details);

        /// <summary>
        /// Leaves _details as it is; the next Request overwrites it, with null when it gets none.
        /// </summary>
        public static void Close() => (_tag, _targetObject) = (null, null);

        public static bool IsRequestedFor(string? tag) => tag == _tag;

        public static bool IsRequestedFor(string? confirmationTag, object? obj) => confirmationTag == _tag && Equals(_targetObject, obj);
    }
}
