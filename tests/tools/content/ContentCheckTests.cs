/*
 * Runs the content check on the shipped game data, which must pass, and on damaged versions, where
 * each kind of damage must be named. Damage to tables is made in memory: CheckWith hooks into the
 * loading of the text and changes one table on its way to the check. Damage to assets needs real
 * files, so that test works on a temporary copy. The rows name real ids from the shipped tables
 * and have to follow when these change.
 */
using Loftwick.Tools;
using Newtonsoft.Json.Linq;

namespace Loftwick.Tests.Tools;

/// <summary>The shipped content passes, and each kind of damage to it is named.</summary>
public sealed class ContentCheckTests
{
    [Fact]
    public void The_shipped_content_has_no_faults()
    {
        var faults = ContentCheck.Run(new GameContent(GameContent.ShippedRoot));

        // The faults are joined into the failure message, so a failed run lists them all.
        Assert.True(faults.Count == 0, string.Join("\n", faults));
    }

    /// <summary>
    /// Each row replaces one cell and leaves the rest as shipped. Many values lie just past a
    /// limit, such as 101 where 100 is the most, or 3000000000, which does not fit an int. The last
    /// column is only a fragment of the expected message.
    /// </summary>
    [Theory]
    [InlineData("generalSettings", "setting.defHealth", "Value", "101", "at most 100")]
    [InlineData("level", "1", "CharLevelReq", "5", "start at 0")]
    [InlineData("level", "7", "PotMaxHealth", "'160,5'", "JSON number")]
    [InlineData("cohort", "cohort.health.4", "Efficiency", "3", "must fall")]
    [InlineData("jobs", "3", "RequiresKnowledge", "500", "skills teach")]
    [InlineData("jobs", "2", "RequiresRespect", "90000", "cost a day or less")]
    [InlineData("skills", "4", "JobID", "'job.it.techsupport'", "not a row of jobs")]
    [InlineData("skills", "4", "Desc", "'skill.it.typo.desc'", "not a row of localization_base")]
    [InlineData("respectBooster", "respectbooster.it.island", "RBCost", "3000000000", "at most 2147483647")]
    [InlineData("respectBooster", "respectbooster.it.tent", "RespectAdded", "5000", "two level thresholds")]
    [InlineData("booster", "healthbooster.it.usethegym", "Value", "0.01", "beat the stat's decline")]
    [InlineData("premium_booster", "premium.moneytree", "Rewards", "[{Type: 'RideCostReward', Value: 0.5}]", "replace the first")]
    [InlineData("quest", "goal.it.findtheanykey", "Rewards", "[{Type: 'MoneyRewardCoeff', Value: 2}]", "must be one of")]
    [InlineData("quest", "goal.it.landonekickflip", "RBTier", "13", "names no item")]
    [InlineData("quest", "goal.it.restorearealbackup", "SkillRequiredValue", "99", "at most")]
    [InlineData("tutorial_quest", "tutorquest.it.techsupport", "TriggerValue", "'tutorquest.it.tent'", "the step before")]
    [InlineData("tutorial_quest", "tutorquest.it.recover", "Goal", "'0,1;0,3'", "rising range")]
    [InlineData("tutorial", "skill_tutorial", "Triggers", "[{Type: 'ViewTutorialTrigger', Value: 'CareerWindowView'}]", "earlier tutorial")]
    [InlineData("tutorial", "booster_buy", "Steps", "[{OnStartedEvent: ['enableLevelView']}]", "works only once")]
    [InlineData("tutorial", "booster_buy", "Steps", "[{TargetIds: ['boosterWindow.firstBooster']}]", "to fall back on")]
    [InlineData("tutorial", "career_hint", "Steps", "[{TargetIds: ['mainMenu.jobsButton']}]", "no window has the target")]
    [InlineData("offer", "offer.money", "OfferReward", "{BalancePercent: 10, Spread: 20}", "Minimum")]
    [InlineData("active_in_shop", "iap.offer.8", "Android_id", "'loftwick.pack_1'", "another product's")]
    [InlineData("active_in_shop", "iap.offer.7", "TriggerType", "'AlwaysActive'", "LevelTrigger")]
    [InlineData("active_in_shop", "iap.offer.9", "Rewards", "[{Type: 'PremiumBoosterReward', Value: 'gnome'}]", "premium_booster")]
    [InlineData("iap", "iap.2", "Key", "'pack_two'", "IAPAtlas/pack_two.svg")]
    [InlineData("localization_base", "timer.h", "en", "'<sprite name=teapot>'", "inline/teapot.svg")]
    public void A_broken_cell_is_reported_with_its_table_and_row(string table, string row, string column, string json, string complaint)
    {
        // The parser accepts single quotes, which keeps the rows readable. '160,5' therefore
        // arrives as a string and not as a number.
        var faults = CheckWith(table, rows => Find(rows, row)[column] = JToken.Parse(json));

        // One broken cell may set off several checks, so other faults are allowed beside the
        // expected one.
        Assert.Contains(faults, fault => fault.Table == table && fault.Row == row && fault.Message.Contains(complaint));
    }

    /// <summary>
    /// The fault may turn up in another table than the one that lost a row: without skill 72 its
    /// name is a text that nothing uses. Without job 5, row 6 moves into its place and is told that
    /// its ID must be "5".
    /// </summary>
    [Theory]
    [InlineData("generalSettings", "reset.shouldReset", "generalSettings: needs a row \"reset.shouldReset\"")]
    [InlineData("jobs", "5", "jobs, row 6: ID must be \"5\"")]
    [InlineData("skills", "72", "localization_base, row skill.it.sandwichnostalgia.name: is used by no table and no code")]
    [InlineData("localization_base", "money.reward", "localization_base: needs a row \"money.reward\"")]
    [InlineData("premium_booster", "premium.cat", "assets, row ui/decor/cat.svg: is used by no table and no code")]
    [InlineData("quest", "goal.it.befriendapigeon", "quest: level 1 needs at least 4 goals")]
    public void A_removed_row_is_missed(string table, string row, string complaint)
    {
        var faults = CheckWith(table, rows => Find(rows, row).Remove());

        Assert.Contains(faults, fault => fault.ToString().StartsWith(complaint));
    }

    [Fact]
    public void Missing_broken_and_unused_assets_are_all_reported()
    {
        var root = Directory.CreateTempSubdirectory("loftwick-content-").FullName;
        CopyShippedContentTo(root);
        string[] removed =
        [
            "ui/lock.svg", "inline/time_max.svg", "standins/sock.svg", "sounds/Lock.ogg", "sounds/Tab.ogg", "music/music_1.ogg",
            "skeletons/celebration/confetti.svg", "resources/Inspector Icons/Dice.svg",
        ];
        string[] strays = ["ui/teapot.svg", "inline/teapot.svg", "sounds/Whistle.ogg", "skeletons/particles/green.svg"];
        // The gem is deleted too but kept out of the list, because its loss is reported by the
        // template that shows it and not as a missing file.
        foreach (var path in removed.Append("inline/gem.svg"))
            File.Delete(Asset(path));
        // The contents do not matter here, so one picture serves for the stray sound as well.
        foreach (var path in strays)
            File.Copy(Asset("ui/star.svg"), Asset(path));

        File.WriteAllText(Asset("sounds/Click.ogg"), "not a sound");
        // Renaming one animation gives two faults: the old name is missing, and the new one is
        // played by nothing.
        Replace("skeletons/stat_face/skeleton.json", "\"idle_lvl_4\"", "\"sulk\"");
        Replace("skeletons/connection/default.svg", "id=\"", "id=\"old_");

        var faults = string.Join('\n', ContentCheck.Run(new GameContent(root)));
        // The faults are already text, so the folder can go before the assertions, and a failed
        // one leaves nothing behind. Deleting removes the link to the data, not the tables it
        // points to.
        Directory.Delete(root, recursive: true);

        string[] expected =
        [
            .. removed.Select(path => $"{path}: is missing"),
            .. strays.Select(path => $"{path}: is used by no table and no code"),
            "templates, row IapWaitWindowView: No Sprite has the address \"gem\"",
            "sounds/Click.ogg: cannot be read",
            "skeletons/stat_face: needs an animation \"idle_lvl_4\"",
            "skeletons/stat_face: has an animation \"sulk\" that nothing plays",
            "skeletons/connection: shows a part",
        ];
        Assert.All(expected, fault => Assert.Contains(fault, faults));

        string Asset(string path) => Path.Combine(root, "assets", path);

        void Replace(string path, string from, string to) => File.WriteAllText(Asset(path), File.ReadAllText(Asset(path)).Replace(from, to));
    }

    [Fact]
    public void Unreadable_tables_are_reported_without_stopping_the_check()
    {
        // The same broken text is returned for each table, and the count shows that the check goes
        // on after the first failure.
        var faults = ContentCheck.Run(new GameContent(GameContent.ShippedRoot, (_, _) => "[{"));

        Assert.Equal(15, faults.Count(fault => fault.Message.StartsWith("cannot be read")));
    }

    private static void CopyShippedContentTo(string root)
    {
        // The tables are only read, so a link is enough. The assets have to be real copies,
        // because the test deletes and overwrites them.
        Directory.CreateSymbolicLink(Path.Combine(root, "data"), Path.Combine(GameContent.ShippedRoot, "data"));
        foreach (var path in new GameContent(GameContent.ShippedRoot).Assets)
        {
            var copy = new FileInfo(Path.Combine(root, "assets", path));
            // File.Copy does not create folders, and creating one that exists does nothing.
            copy.Directory!.Create();
            File.Copy(Path.Combine(GameContent.ShippedRoot, "assets", path), copy.FullName);
        }
    }

    /// <summary>
    /// Tables spell the key as ID or id, and numeric ids are compared as text. First throws if the
    /// row is gone, so an outdated id fails the test instead of changing nothing.
    /// </summary>
    private static JToken Find(JArray rows, string id) => rows.First(row => (string?)(row["ID"] ?? row["id"]) == id);

    private static IReadOnlyList<ContentFault> CheckWith(string table, Action<JArray> change)
    {
        return ContentCheck.Run(new GameContent(GameContent.ShippedRoot, (name, text) => name == table ? Changed(text) : text));

        string Changed(string text)
        {
            // The table is parsed afresh and written back as text, so the check reads it as it
            // would a file, and the shipped one stays untouched.
            var rows = JArray.Parse(text);
            change(rows);
            return rows.ToString();
        }
    }
}
