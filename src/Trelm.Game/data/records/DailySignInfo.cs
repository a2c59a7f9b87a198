/*
 * Tracks which days are signed and whether today's reward was doubled. MoveToToday brings the
 * record up to the current date, and has to run before a new day's sign-in because it clears
 * yesterday's flags. The signing methods then record the day and save.
 */
namespace Zeltar;

public partial class DataManager
{
    /// <summary>The daily sign-in: a cycle of seven sign-ins, or the days of the calendar week.</summary>
    public class DailySignInfo
    {
        private const int Days = 7;

        public DateTime lastDayofSigned;

        /// <summary>The next day to sign, counted from 0.</summary>
        public int signedIndex;

        public bool getDouble;
        public bool isSignedToday;
        public DateTime endofWeek;
        public List<int> signList = [];

        public void SignedToDay()
        {
            // Stores the day being signed, then moves on: index 2 puts 2 in the list and becomes
            // 3.
            signList.Add(signedIndex++);
            lastDayofSigned = Today;
            isSignedToday = true;
            Save();
        }

        public void SignedToDayDouble()
        {
            // Set first, because SignedToDay saves the record.
            getDouble = true;
            SignedToDay();
        }

        /// <summary>Doubles a sign-in already made.</summary>
        public void SignedToDayDoubleExr()
        {
            getDouble = true;
            Save();
        }

        public void Save() => RecordStore.Save(DataKey.DAILYSIGNED, this);

        internal void MoveToToday(bool followsCalendar)
        {
            if (Today != lastDayofSigned)
            {
                getDouble = isSignedToday = false;
                // Restarts only on a later date, so a completed cycle keeps its seven entries for
                // the rest of its last day.
                if (!followsCalendar && signedIndex >= Days)
                {
                    signedIndex = 0;
                    signList.Clear();
                }
            }
            if (followsCalendar)
            {
                // DayOfWeek counts Sunday as 0; the shift makes Monday 0 and Sunday 6.
                var daysSinceMonday = ((int)Today.DayOfWeek + 6) % Days;
                if (Now > endofWeek)
                {
                    signList.Clear();
                    // Midnight at the start of next Monday: on a Wednesday, 7 - 2 adds five days.
                    endofWeek = Today.AddDays(Days - daysSinceMonday);
                }
                // On Wednesday this is 2 before signing and 3 after; missed days are passed over.
                signedIndex = daysSinceMonday + (isSignedToday ? 1 : 0);
            }
            Save();
        }
    }
}
