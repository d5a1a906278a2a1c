using System.Text;

namespace Quorvane.Core.Runtime.Utils;

/// <summary>Countdown texts, weekdays, and time in whole seconds since the start of 2015, local time.</summary>
public static class TimeUtils
{
    public const string dateFormat = "dd/MMM/yyyy";
    public const string timeFormat = "HH:mm:ss";
    public const int secondsPerMinute = 60;
    public const int secondsPerHour = 3600;
    public const int secondsPerDay = 86_400;
    public const int secondPerWeek = 604_800;

    const int DaysPerWeek = 7;

    public static readonly DateTime Jan1st2015 = new(2015, 1, 1, 0, 0, 0, DateTimeKind.Local);

    static readonly StringBuilder strBuilder = new();
    static readonly PerRun<int> deltaSecondsWithServer = new(() => 0);

    /// <summary>At most two units, leaving out those that are zero. The first keeps its separator: "1h:", "1m 30s".</summary>
    public static string FormatTime(long timeInSeconds)
    {
        if (timeInSeconds <= 0)
            return "0s";

        ReadOnlySpan<(long Count, char Letter, string Separator)> units =
        [
            (timeInSeconds / secondsPerDay, 'd', ":"),
            (timeInSeconds % secondsPerDay / secondsPerHour, 'h', ":"),
            (timeInSeconds % secondsPerHour / secondsPerMinute, 'm', " "),
            (timeInSeconds % secondsPerMinute, 's', ""),
        ];
        strBuilder.Clear();
        foreach (var (count, letter, separator) in units)
        {
            if (count == 0)
                continue;

            var isSecondUnit = strBuilder.Length > 0;
            strBuilder.Append(count).Append(letter);
            if (isSecondUnit)
                break;
            strBuilder.Append(separator);
        }
        return strBuilder.ToString();
    }

    public static ulong ConvertToTimeInSecond(DateTime time) => (ulong)Math.Max(ConvertToTimeInSecondLong(time), 0);

    public static long ConvertToTimeInSecondLong(DateTime time) => (time - Jan1st2015).Ticks / TimeSpan.TicksPerSecond;

    public static DateTime ConvertToDateTime(int timeSecond) => ConvertToDateTimeLong(timeSecond);

    public static DateTime ConvertToDateTimeLong(long timeSecond) => Jan1st2015.AddSeconds(timeSecond);

    /// <summary>Makes the current time follow a server's clock from now on.</summary>
    public static void Setup(int currentTimeServer) =>
        deltaSecondsWithServer.Value = currentTimeServer - (int)ConvertToTimeInSecondLong(Clock.Now);

    public static DateTime GetCurrentDateTime() => Clock.Now.AddSeconds(deltaSecondsWithServer.Value);

    public static int GetCurrentTimeInSecond() => (int)ConvertToTimeInSecondLong(GetCurrentDateTime());

    public static long GetCurrentTimeInMilisecond() =>
        (GetCurrentDateTime() - Jan1st2015).Ticks / TimeSpan.TicksPerMillisecond;

    public static long GetTodayMidnightTimeInSecond() => GetMidnightTimeOfDate(GetCurrentDateTime());

    public static long GetMidnightTimeOfDate(DateTime date) => ConvertToTimeInSecondLong(date.Date);

    public static string GetDateTimeFormat() => dateFormat + " " + timeFormat;

    /// <summary>The first such weekday strictly after a day.</summary>
    public static DateTime NextDayOfWeek(DateTime from, DayOfWeek dayOfWeek) =>
        from.AddDays(DaysPerWeek - DaysSince(dayOfWeek, from));

    /// <summary>A day of the week that runs from Monday, except that its Sunday is the one before that Monday.</summary>
    public static DateTime GetThisWeekDay(DateTime currentDate, DayOfWeek dow) =>
        currentDate.AddDays(dow - DayOfWeek.Monday - DaysSince(DayOfWeek.Monday, currentDate));

    public static DateTime GetNextWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate.AddDays(DaysPerWeek), dow);

    public static DateTime GetPreviousWeekDay(DateTime currentDate, DayOfWeek dow) =>
        GetThisWeekDay(currentDate.AddDays(-DaysPerWeek), dow);

    public static DateTime StartOfWeek(DateTime dt, DayOfWeek startOfWeek) =>
        dt.Date.AddDays(-DaysSince(startOfWeek, dt));

    public static string GetDayOfWeekName(int day) => Enum.GetName((DayOfWeek)day) ?? "";

    static int DaysSince(DayOfWeek weekday, DateTime date) => (date.DayOfWeek - weekday + DaysPerWeek) % DaysPerWeek;
}
