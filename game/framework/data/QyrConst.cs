/*
 * Groups fixed values by use: text keys for units, sprite tags for labels, cycle counts, and the
 * typed keys with which ResourceService.Get finds tunable numbers.
 */
namespace Loftwick.Game.Framework;

/// <summary>The constants compiled into the game. Tunable numbers belong in "generalSettings".</summary>
public static class QyrConst
{
    public static class Units
    {
        public static class Time
        {
            /// <summary>
            /// Holds only the key. The text is looked up each time the value is formatted, so it
            /// can be created before the text table is read.
            /// </summary>
            public static readonly LocalizationConst HOURS = new("timer.h");
            public static readonly LocalizationConst MINUTES = new("timer.m");
        }
    }

    public static class TextSprites
    {
        public const string HEALTH = " <sprite name=health> ";
        public const string HAPPINESS = " <sprite name=happiness> ";
    }

    public static class Values
    {
        /// <summary>
        /// Must stay 60 times CYCLES_PER_MINUTE: 60 * 12 = 720.
        /// </summary>
        public const int CYCLES_PER_HOUR = 720;
        public const int CYCLES_PER_MINUTE = 12;
    }

    public static class GeneralSettings
    {
        public static readonly Key SecondsRealTimeInCycle = new("setting.SecondsRealTimeInCycle");
        public static readonly Key PassiveIncomeCapMinutes = new("setting.PassiveIncomeCapMinutes");

        /// <summary>
        /// A type of its own, so that ResourceService.Get cannot be handed an arbitrary string.
        /// </summary>
        public readonly record struct Key(string Value);
    }
}
