using System.Diagnostics.CodeAnalysis;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public sealed partial class CollectionInspector
    {
        // The header has drawn the entered element's return button in this pass.
        private bool exitOptionHandled;

        /// <summary>The entered element's page, under a return button unless the header has drawn one.</summary>
        public bool ExitOrDrawVEXI<T>(List<T> list, ref int index, CollectionMetaData? ld = null) =>
            StaysEntered(ReturnTip<T>(list.Count, ld), list.Count, ref index) && DrawElement(list, index);

        /// <inheritdoc cref="ExitOrDrawVEXI{T}(List{T}, ref int, CollectionMetaData?)"/>
        public bool ExitOrDrawVEXI<T>(T[]? array, ref int index, CollectionMetaData? ld = null) =>
            StaysEntered("Return to {0} array".F(GetCurrentListLabel<T>(ld)), array?.Length ?? 0, ref index) && DrawElement(array!, index);

        /// <inheritdoc cref="ExitOrDrawVEXI{T}(List{T}, ref int, CollectionMetaData?)"/>
        public bool ExitOrDrawVEXI<K, T>(Dictionary<K, T> dic, ref int index, CollectionMetaData? ld = null) where K : notnull =>
            StaysEntered(ReturnTip<T>(dic.Count, ld), dic.Count, ref index) && DrawEntry(dic, index);

        public bool CollectionIsNull<T>([NotNullWhen(false)] List<T>? list) => WriteIfNull(list, "List of {0} is null", typeof(T));

        public bool CollectionIsNull<T, V>([NotNullWhen(false)] Dictionary<T, V>? list) where T : notnull =>
            WriteIfNull(list, "Dictionary of {0} is null", typeof(T));

        /// <summary>Dragging objects into a list exists only in an editor.</summary>
        public bool List_DragAndDropOptions<T>(List<T> list, CollectionMetaData? meta = null) => false;

        /// <summary>Whether the slot is a component's. If so, it is offered a node to take the component from.</summary>
        public bool IsComponentType<T>(IList<T> list, int i)
        {
            if (!typeof(T).IsAssignableTo(typeof(Component)))
                return false;

            Node? picked = null;
            if (!edit(ref picked) || picked is null)
                return true;

            if (picked.Components.OfType<T>().FirstOrDefault() is { } component)
                list[i] = component;
            else
                GameView.ShowNotification(typeof(T).ToVexiStringType() + " Component not found");

            return true;
        }

        private bool DrawEntry<K, T>(Dictionary<K, T> dic, int index) where K : notnull
        {
            var (key, value) = dic.GetElementAt(index);
            return DrawPage(value, edited => dic[key] = edited);
        }

        private static bool WriteIfNull([NotNullWhen(false)] object? collection, string format, Type type)
        {
            if (collection is null)
                write(format.F(type.ToVexiStringType()));

            return collection is null;
        }

        private string ReturnTip<T>(int count, CollectionMetaData? ld) =>
            "{0}[{1}] of {2}".F(Msg.ReturnToCollection.GetText(), count, GetCurrentListLabel<T>(ld));

        private bool StaysEntered(string returnTip, int count, ref int index)
        {
            if (index < 0 || index >= count || (!exitOptionHandled && icon.List.ClickUnFocus(returnTip).nl()))
                index = -1;

            exitOptionHandled = false;
            return index != -1;
        }

        private bool DrawElement<T>(IList<T> list, int index) => DrawPage(list[index], edited => list[index] = edited);

        private bool DrawPage<T>(T element, Action<T> store)
        {
            // A collection on the element's page needs a return button of its own.
            exitOptionHandled = false;
            nl();
            object? page = element;
            if (!Nested_Inspect(ref page))
                return false;

            if (NeedsStoring(element, (T)page!))
                store((T)page!);

            return true;
        }
    }
}
