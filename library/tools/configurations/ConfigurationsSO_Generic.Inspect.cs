/*
 * Draws the asset's whole list, and a one-line shortcut that picks the active configuration or
 * saves into it.
 */
namespace Loftwick.Library.Tools;

public abstract partial class ConfigurationsSO_Generic<T>
{
    public override void Inspect() => "Configurations".edit_List(configurations);

    /// <summary>One line that picks the active configuration and saves it.</summary>
    public bool InspectShortcut()
    {
        var changes = vexi.ChangeTrackStart();
        // The active configuration is reached through the first item, so an empty list offers only
        // to add one.
        if (configurations.Count == 0)
        {
            if ("New {0}".F(typeof(T)).Click())
                configurations.Add(new T());

            return changes;
        }

        var active = ActiveConfiguration;
        if (vexi.select(ref active, configurations))
            ActiveConfiguration = active;

        if (active is not null && icon.Save.Click())
            active.SaveCurrentState();

        return changes;
    }
}
