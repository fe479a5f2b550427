using System.Globalization;

namespace Tovrin.DailyEvents;

// Which envelopes were shown, and when. "Set" changes this record; "Save" and "Get" go to the preferences.
public sealed partial class EventData
{
    private const string JsonDateFormat = "'\"'yyyy-MM-dd'T'HH:mm:ss.FFFFFFFzzz'\"'";

    private readonly bool[] _showedEnvelopes = new bool[StampCount];
    private readonly DateTime[] _passedDates = new DateTime[StampCount];

    public bool ShowedEnvelope1 => _showedEnvelopes[0];
    public bool ShowedEnvelope2 => _showedEnvelopes[1];
    public bool ShowedEnvelope3 => _showedEnvelopes[2];
    public bool ShowedEnvelope4 => _showedEnvelopes[3];

    public DateTime PassedDate1 => _passedDates[0];
    public DateTime PassedDate2 => _passedDates[1];
    public DateTime PassedDate3 => _passedDates[2];
    public DateTime PassedDate4 => _passedDates[3];

    /// <summary>Whether a stamp's envelope was shown; it never is before the stamp's last cell opens.</summary>
    public bool GetShowedEnvelope(int index) => Preferences.GetInt(EnvelopeKey(index)) == 1 && IsPassedStamp(index);

    public void SetShowedEnvelope(bool showed, int index)
    {
        if (IsStamp(index))
            _showedEnvelopes[index - 1] = showed;
    }

    public void SaveShowedEnvelope(int index) => Preferences.SetInt(EnvelopeKey(index), 1);

    /// <summary>The stored local time of an envelope; now, when none is stored or it cannot be read.</summary>
    public DateTime GetPassedDate(int index)
    {
        var text = Preferences.GetString(DateKey(index)).Trim('"');
        return text.Length > 0 && DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, out var date)
            ? TimeZoneInfo.ConvertTime(date, Clock.Zone).DateTime
            : Clock.Now;
    }

    public void SetPassedDate(DateTime date, int index)
    {
        if (IsStamp(index))
            _passedDates[index - 1] = DateTime.SpecifyKind(date, DateTimeKind.Unspecified);
    }

    public void SavePassedDate(int index)
    {
        if (!IsStamp(index))
            return;
        var local = _passedDates[index - 1];
        var date = new DateTimeOffset(local, Clock.Zone.GetUtcOffset(local));
        Preferences.SetString(DateKey(index), date.ToString(JsonDateFormat, CultureInfo.InvariantCulture));
    }

    private string EnvelopeKey(int index) => $"{key}/ShowedEnvelope/{index}";

    private string DateKey(int index) => $"{key}/PassedDate/{index}";
}
