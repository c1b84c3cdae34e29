/*
 * Holds a JSON text that has not been opened, and splits its outermost level into a list or an
 * object. Setting Data sorts the text into value or collection and adds line breaks for reading;
 * TryDecodeString strips them and runs a LevelReader over the rest. The reader is a state machine:
 * Take chooses the step by stage and character, TakeData gathers a value while following quotes
 * and brackets, and EndValue stores it. Nested collections stay raw texts in new JsonString nodes,
 * to be opened by a later call.
 */
using System.Text;

namespace Loftwick.Library.Tools;

public sealed partial class EncodedJsonInspector
{
    /// <summary>A raw text: a plain value, with its quotes and blanks, or a collection that has not been opened yet.</summary>
    public sealed partial class JsonString : JsonBase
    {
        /// <summary>The text is a plain value, not a collection.</summary>
        public bool dataOnly;

        /// <summary>
        /// The editors and TryToDecodeAll write here directly, which skips the sorting and the line
        /// breaks of the Data setter.
        /// </summary>
        public string data = "";

        public JsonString(string? text = "") => Data = text ?? "";

        private enum JsonDecodingStage
        {
            DataTypeDecision = 0,
            ExpectingVariableName = 1,
            ReadingVariableName = 2,
            ExpectingTwoDots = 3,
            ReadingData = 4,
        }

        /// <summary>Stores a text, telling its kind by its first character, and lays a collection out for reading.</summary>
        public string Data
        {
            set
            {
                // Old line breaks go first, so a text that was laid out before does not gather
                // more of them.
                data = WithoutLayout(value);
                // A blank text has no first character to judge by, so dataOnly keeps its value.
                if (data.AsSpan().TrimStart(' ') is not [var first, ..])
                    return;

                dataOnly = first is not ('[' or '{');
                // The text {"a":1,"b":2} becomes three lines: {, then "a":1, and then "b":2}.
                // Quotes are not looked at here, which is harmless to decoding because the breaks
                // are stripped again before reading.
                if (!dataOnly)
                    data = data.Replace("{", "{" + Environment.NewLine).Replace(",", "," + Environment.NewLine);
            }
        }

        public override JsonString AsJsonString => this;

        public override bool HasNestedData => !dataOnly;

        public static void LogError(string text) =>
            Log.Error($"{string.Concat(inspectedPath.Select(name => name + "/"))}:{Environment.NewLine}{text}{Environment.NewLine}");

        public override int GetCount() => data.Length;

        public override string GetNameForInspector() => data.FirstLine() ?? "Empty";

        /// <summary>
        /// TryDecode marks a text it cannot open as a plain value, so the next pass skips it here.
        /// That lets the repeated passes of TryToDecodeAll come to an end.
        /// </summary>
        public override bool DecodeAll(ref JsonBase slot) => !dataOnly && TryDecode(ref slot);

        /// <summary>The list or object that the text holds. Null for an empty object, and for a syntax error, which is logged.</summary>
        public JsonBase? TryDecodeString() => new LevelReader(WithoutLayout(data)).Read();

        /// <summary>
        /// Removes tabs and line breaks everywhere, inside quotes as well. Spaces stay.
        /// </summary>
        private static string WithoutLayout(string text) => string.Concat(text.Split('\t', '\n', '\r'));

        /// <summary>Splits one level. It knows no escape sequences: every double quote opens or closes a quotation.</summary>
        private sealed class LevelReader(string text)
        {
            /// <summary>
            /// Fewer characters than this, counted from the bracket itself, are passed over without
            /// a message.
            /// </summary>
            private const int SuspiciousRest = 6;

            private readonly StringBuilder _buffer = new();
            private readonly List<JsonBase> _elements = [];
            private readonly List<JsonProperty> _properties = [];
            private JsonDecodingStage _stage;
            private string _name = "";
            private bool _isList;
            private bool _inQuotes;
            /// <summary>
            /// Set once the bracket that encloses this level has been closed.
            /// </summary>
            private bool _wasClosed;
            /// <summary>
            /// Brackets open inside the current value. It falls below zero when the enclosing
            /// bracket closes, since the opening one was not counted.
            /// </summary>
            private int _depth;

            public JsonBase? Read()
            {
                for (var i = 0; i < text.Length; i++)
                {
                    if (Take(i) is not { } error)
                        continue;

                    LogError(error);
                    return null;
                }

                // A text that breaks off keeps its last value: [1,2 still gives 1 and 2. After a
                // closing bracket that value has already been stored.
                if (_stage == JsonDecodingStage.ReadingData && !_wasClosed)
                    EndValue();

                if (_isList)
                    return new JsonList(_elements);

                return _properties.Count > 0 ? new JsonClass(_properties) : null;
            }

            /// <summary>Returns the error, if the character at the index is one.</summary>
            private string? Take(int index)
            {
                var symbol = text[index];
                // The order of the cases matters: data and names come before the case that skips
                // spaces, so spaces inside them are kept.
                switch (_stage, symbol)
                {
                    case (JsonDecodingStage.ReadingData, _):
                        TakeData(symbol);
                        break;
                    case (JsonDecodingStage.ReadingVariableName, '"'):
                        _name = _buffer.ToString();
                        Begin(JsonDecodingStage.ExpectingTwoDots);
                        break;
                    case (JsonDecodingStage.ReadingVariableName, _):
                        _buffer.Append(symbol);
                        break;
                    case (_, ' '):
                        break;
                    // A quote is accepted in place of the first bracket, so "a":1 without braces
                    // is read as an object with one property.
                    case (JsonDecodingStage.DataTypeDecision or JsonDecodingStage.ExpectingVariableName, '"'):
                        Begin(JsonDecodingStage.ReadingVariableName);
                        break;
                    case (JsonDecodingStage.DataTypeDecision, '[' or '{'):
                        _isList = symbol == '[';
                        BeginEntry();
                        break;
                    case (JsonDecodingStage.DataTypeDecision, _):
                        return "Is not collection. First symbol: " + symbol;
                    // Reached by an empty object, by a comma before the closing bracket, and by
                    // brackets after the end. A long rest is logged, but reading goes on.
                    case (JsonDecodingStage.ExpectingVariableName, '}' or ']'):
                        if (text[index..] is { Length: >= SuspiciousRest } rest)
                            LogError("End of collection detected a bit too early. Left {0} symbols: {1}".F(rest.Length, rest));

                        break;
                    case (JsonDecodingStage.ExpectingVariableName, _):
                        return "Was expecting variable name: {0} ".F(text[index..]);
                    case (JsonDecodingStage.ExpectingTwoDots, ':'):
                        Begin(JsonDecodingStage.ReadingData);
                        break;
                    default:
                        return "Was Expecting two dots " + text[index..];
                }

                return null;
            }

            private void TakeData(char symbol)
            {
                // The quote is counted before the test, so commas and brackets within quotes are
                // data: "a,b" stays one value. The quotes themselves are kept in it.
                _inQuotes ^= symbol == '"';
                if (!_inQuotes && EndsValue(symbol))
                    EndValue();
                else
                    _buffer.Append(symbol);
            }

            private bool EndsValue(char symbol)
            {
                // In [1,[2,3]] the inner bracket raises the depth to 1, so the comma after 2 is
                // data. The inner closing bracket brings it back to 0, and the outer one to -1,
                // which ends the value.
                if (symbol is '[' or '{')
                    _depth++;

                if (symbol is not (']' or '}'))
                    return symbol == ',' && _depth <= 0;

                _depth--;
                _wasClosed |= _depth < 0;
                return _depth < 0;
            }

            private void EndValue()
            {
                var value = _buffer.ToString();
                // A property is kept even with an empty value, but a blank list element is
                // dropped, so [] gives no elements and [1,] gives one.
                if (!_isList)
                    _properties.Add(new JsonProperty(_name, value));
                else if (!string.IsNullOrWhiteSpace(value))
                    _elements.Add(new JsonString(value));

                BeginEntry();
            }

            /// <summary>
            /// List elements have no names, so a list goes straight on to the next value.
            /// </summary>
            private void BeginEntry() => Begin(_isList ? JsonDecodingStage.ReadingData : JsonDecodingStage.ExpectingVariableName);

            private void Begin(JsonDecodingStage stage)
            {
                (_stage, _inQuotes) = (stage, false);
                // Names and values share this buffer, so it must be empty before the next one
                // starts.
                _buffer.Clear();
            }
        }
    }
}
