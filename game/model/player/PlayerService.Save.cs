/*
 * Writes the scores, stats and display switches to a record, and restores them from a save, from
 * defaults or on a reset. The activation and decline flags are not in the record; they are fields
 * marked Persistent. LoadSave restores respect, then the level, then the stats, because the level
 * is checked against respect and the stats are clamped to the level's maximum. OnSaveLoaded asks
 * again for the window of a level-up that is still owed.
 */
namespace Loftwick.Game.Model;

public sealed partial class PlayerService
{
    public Type SaveType => typeof(PlayerSave);

    public object GetSave() => new PlayerSave
    {
        Health = HealthStat.Value,
        Respect = Respect.Value,
        Happiness = HappinessStat.Value,
        Knowledge = Knowledge.Value,
        Gender = _gender,
        Name = _name,
        MinHappiness = HappinessStat.MinFraction,
        MinHealth = HealthStat.MinFraction,
        HealthViewEnabled = HealthStat.ViewEnabled.Value,
        HappinessViewEnabled = HappinessStat.ViewEnabled.Value,
        LevelViewEnabled = LevelViewEnabled.Value,
        Level = Level.Value,
    };

    public void LoadSave(object record)
    {
        var save = (PlayerSave)record;
        Respect.Value = save.Respect;

        // A level-up still waiting for its window is not yet paid, so the saved level stands. Saves without one take it from respect.
        var reached = LevelsData.GetLevel(save.Respect);
        // With respect enough for level 5, a saved 4 stays 4, while a saved 0 or 7 becomes 5.
        Level.Value = save.Level is > 0 && save.Level <= reached ? save.Level : reached;
        // Written past the clamp, because the floors still hold their values from before the load.
        // The MinFraction setters below then clamp both stats against the restored level and
        // floors.
        HappinessStat.ValueProperty.Value = save.Happiness;
        HealthStat.ValueProperty.Value = save.Health;
        Knowledge.Value = save.Knowledge;
        _gender = save.Gender;
        // The property would report the name to analytics as newly assigned; the field does not.
        _name = save.Name;
        HappinessStat.MinFraction = save.MinHappiness;
        HealthStat.MinFraction = save.MinHealth;
        LevelViewEnabled.Value = save.LevelViewEnabled;
        HappinessStat.ViewEnabled.Value = save.HappinessViewEnabled;
        HealthStat.ViewEnabled.Value = save.HealthViewEnabled;
        SetDirty();
    }

    public void LoadDefaults()
    {
        HappinessStat.Value = _resourceService.GeneralSettingsPrototype.Data["setting.defHappiness"].Value;
        HealthStat.Value = _resourceService.GeneralSettingsPrototype.Data["setting.defHealth"].Value;
        Respect.Value = 0;
        Knowledge.Value = 0;
        SetDirty();
    }

    public Task OnSaveLoaded()
    {
        // The pending flag is not saved, so a level-up whose window never appeared has to be
        // requested anew.
        if (IsLevelUpDue)
            RequestLevelUp();

        return Task.CompletedTask;
    }

    /// <summary>
    /// Leaves _levelUpPending alone: a window already requested still calls OnLevelUpShown, which
    /// clears the flag and checks the respect again.
    /// </summary>
    public Task Reset()
    {
        SubscribeGameEvents();
        _profileActivated = false;
        _healthDeclineEnabled = false;
        _happinessDeclineEnabled = false;
        _name = "";
        _gender = Gender.none;
        LevelViewEnabled.Value = false;
        HealthStat.ViewEnabled.Value = false;
        HappinessStat.ViewEnabled.Value = false;

        // In this order the old floors cannot lift the starting values, and no stat is ever above its maximum.
        HealthStat.MinFraction = 0;
        HappinessStat.MinFraction = 0;
        LoadDefaults();
        Level.Value = 1;
        SetDirty();
        return Task.CompletedTask;
    }

    /// <summary>The saved scores, stats and display switches.</summary>
    public sealed class PlayerSave
    {
        /// <summary>
        /// An absolute amount, not a fraction, so it has meaning only against the maximum of the
        /// saved level.
        /// </summary>
        public double Health { get; set; }
        [SavedRange] public double Respect { get; set; }
        public double Happiness { get; set; }
        [SavedRange] public double Knowledge { get; set; }
        public Gender Gender { get; set; }
        public string Name { get; set; } = "";
        [SavedRange] public float MinHappiness { get; set; }
        [SavedRange] public float MinHealth { get; set; }
        public bool HealthViewEnabled { get; set; }
        public bool HappinessViewEnabled { get; set; }
        public bool LevelViewEnabled { get; set; }

        /// <summary>0 in saves made before it was kept.</summary>
        public int Level { get; set; }
    }
}
