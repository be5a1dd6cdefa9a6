/*
 * Fetches the current time as a routine and hands it to a callback in the local offset. Failures
 * still reach the callback, which matters because GameEnd quits only from inside it.
 */
using System.Globalization;

namespace Lanternfall.Ui;

// The time according to a web site's date header. The device's clock stands in whenever that cannot be had.
public sealed partial class TimeManager
{
    private const string DatePattern = "ddd, dd MMM yyyy HH':'mm':'ss ";

    /// <summary>Short, because quitting waits for the answer.</summary>
    private const float PatienceSeconds = 5;

    /// <summary>The local time that a date header stands for.</summary>
    public static DateTimeOffset FormattingGMT(string text)
    {
        try
        {
            // The offset form is tested first because "GMT+0800" contains GMT too; with GMT
            // removed, "+0800" is left for "zzz" to read.
            var time = text.Contains("+0") ? Exactly(text.Replace("GMT", ""), "zzz")
                : text.Contains("GMT", StringComparison.OrdinalIgnoreCase) ? Exactly(text, "'GMT'")
                : DateTimeOffset.Parse(text, CultureInfo.InvariantCulture);
            // Only the offset changes, not the instant: 10:00 GMT becomes 18:00 where the device
            // is at +8.
            return time.ToOffset(App.Now.Offset);
        }
        catch (Exception error) when (error is FormatException or ArgumentException)
        {
            Log.Error(error.Message);
            Log.Error("时间转换错误...");
            return App.Now;
        }

        // The quoted 'GMT' is matched as plain letters and sets no offset, so AssumeUniversal
        // keeps such a time from being read as local; an offset read by "zzz" takes precedence.
        static DateTimeOffset Exactly(string date, string zone) =>
            DateTimeOffset.ParseExact(date, DatePattern + zone, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal);
    }

    private static IEnumerator<Wait> FetchTime(Action<DateTimeOffset> use)
    {
        string site = App.Settings["clockSite"];
        if (site == "")
        {
            use(App.Now);
            yield break;
        }
        Log.Info("开始获取服务器时间... 获取地址是: " + site);
        var request = Http.Get(site, PatienceSeconds);
        yield return request.Done;
        use(request.Error == null ? DateOf(request) : App.Now);
    }

    private static DateTimeOffset DateOf(HttpRequest answer)
    {
        if (answer.Header("DATE") is not { } header)
        {
            Log.Error("没有获取到key为DATE对应的Value值...");
            return App.Now;
        }
        var time = FormattingGMT(header);
        Log.Info(header + " ，转换后的网络时间：" + TextOf(time));
        return time;
    }
}
