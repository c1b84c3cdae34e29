using System.Collections;

namespace Loftwick.Library.Inspector;

public static partial class vexi
{
    public sealed partial class CollectionInspector
    {
        private const int ShortestNewName = 2;

        // The list whose classes are folded out, and the name that the next created element gets.
        private IList? addingNewOptionsInspected;
        private string addingNewNameHolder = "Name";

        /// <summary>The add button. False when the view hides it, or the elements come from the create options.</summary>
        public bool TryShowListAddNewOption<T>(List<T> list, ref T? added, CollectionMetaData? ld = null) =>
            AddNewOption(list, ref added, ld, tip => icon.Add.ClickUnFocus(tip));

        /// <inheritdoc cref="TryShowListAddNewOption{T}(List{T}, ref T, CollectionMetaData?)"/>
        public bool TryShowListAddNewOption<T>(string text, List<T> list, ref T? added, CollectionMetaData? ld = null) =>
            AddNewOption(list, ref added, ld, tip => "+ NEW {0}".F(text).ClickUnFocus(tip));

        /// <summary>The button that appends an empty slot. True when pressed.</summary>
        public bool ListAddEmptyClick<T>(IList<T> list, CollectionMetaData? ld = null)
        {
            if (!ld.Offers(CollectionInspectParams.showAddButton) || (!typeof(T).IsEngineObject() && IsFamily(typeof(T))))
                return false;
            if (!icon.Add.ClickUnFocus(Msg.AddNewCollectionElement, defaultButtonSize))
                return false;

            list.Add(default!);
            SkrollToBottom();
            return true;
        }

        /// <summary>The choice among the derived and the tagged classes of the element type. True when it is drawn.</summary>
        public bool TryShowListCreateNewOptions<T>(List<T> lst, ref T? added, CollectionMetaData? ld = null)
        {
            var classes = typeof(T).TryGetDerivedClasses();
            var tagged = TaggedTypesCfg.TryGetOrCreate(typeof(T));
            if (!OffersCreation(lst, ld) || (classes is null && tagged is null))
                return false;
            if (!AreClassesFoldedOut(lst, classes is null ? "Create new {0}" : "Create Derrived from {0}"))
                return true;

            foreach (var type in classes ?? [])
                CreateButton(lst, type.ToVexiStringType(), type, ref added);

            if (tagged is null)
                return true;

            var offered = Enumerable.Range(0, tagged.Keys.Count).Where(i => tagged.CanAdd(i, lst)).ToList();
            foreach (var i in offered)
                CreateButton(lst, tagged.DisplayNames[i], tagged.Types[i], ref added);

            if (tagged.Keys.Count == 0)
                writeHint("There no types derrived from {0}".F(typeof(T).ToString()));
            else if (offered.Count == 0)
                writeHint("Existing types are restricted to one instance per list");

            return true;
        }

        /// <summary>The choice among all classes of a registry. True when one was created.</summary>
        public bool TryShowListCreateNewOptions<T>(List<T> lst, ref T? added, TaggedTypesCfg types, CollectionMetaData? ld = null)
        {
            if (!OffersCreation(lst, ld) || !AreClassesFoldedOut(lst, "Create new {0}"))
                return false;

            var created = false;
            for (var i = 0; i < types.Keys.Count; i++)
                created |= CreateButton(lst, types.DisplayNames[i], types.Types[i], ref added);

            return created;
        }

        public void ListInstantiateNewName<T>()
        {
            write(Msg.New.GetText(), Msg.NameNewBeforeInstancing_1p.GetText().F(typeof(T).ToVexiStringType()), 30, VEXI_Styles.ExitLabel);
            edit(ref addingNewNameHolder);
        }

        private static bool IsFamily(Type type) =>
            type.TryGetClassAttribute<DerivedListAttribute>() is not null || type.IsAssignableTo(typeof(IGotClassTag));

        private bool AddNewOption<T>(List<T> list, ref T? added, CollectionMetaData? meta, Func<string, bool> clickWithTip)
        {
            if (!meta.Offers(CollectionInspectParams.showAddButton))
                return false;

            if (!typeof(T).IsNew())
            {
                ListAddEmptyClick(list, meta);
                return true;
            }

            if (IsFamily(typeof(T)))
                return false;

            var search = SearchOf(meta);
            var name = search.IsOpenOn(list) ? search.SearchedText : null;
            if (clickWithTip(Msg.AddNewCollectionElement.GetText() + (name.IsNullOrEmpty() ? "" : " Named {0}".F(name))))
            {
                added = name.IsNullOrEmpty() ? list.AddWithUniqueNameAndIndex() : list.AddWithUniqueNameAndIndex(name);
                SkrollToBottom();
            }

            return true;
        }

        private bool OffersCreation(IList list, CollectionMetaData? meta) =>
            meta.Offers(CollectionInspectParams.showAddButton) && reordering != list;

        /// <summary>Draws the line that leads to the classes: a name field or a heading, and the fold-out.</summary>
        private bool AreClassesFoldedOut<T>(List<T> list, string heading)
        {
            if (typeof(T).IsEngineObject() || typeof(T).IsAssignableTo(typeof(IGotName)))
            {
                ListInstantiateNewName<T>();
                if (addingNewNameHolder.Length < ShortestNewName)
                {
                    nl(icon.Add.GetText(), "Input a name for a new element", 40);
                    return false;
                }
            }
            else
            {
                write(heading.F(typeof(T).ToVexiStringType()));
            }

            var wasOpen = addingNewOptionsInspected == list;
            var isOpen = wasOpen;
            icon.Add.isFoldout("Instantiate Class Options", ref isOpen).nl();
            if (isOpen != wasOpen)
                addingNewOptionsInspected = isOpen ? list : null;

            return isOpen;
        }

        private bool CreateButton<T>(List<T> list, string name, Type type, ref T? added)
        {
            write(name);
            if (!icon.Create.ClickUnFocus().nl())
                return false;

            added = list.AddWithUniqueNameAndIndex((T)Activator.CreateInstance(type)!, addingNewNameHolder);
            SkrollToBottom();
            return true;
        }
    }
}
