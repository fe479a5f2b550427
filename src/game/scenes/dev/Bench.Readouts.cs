namespace Tovrin.Scenes;

// Texts that keep themselves up to date.
public static partial class Bench
{
    private const float ReadoutLineHeight = 34;

    public static Label Readout(Func<string> text, int lines)
    {
        var label = Kit.Label(TextStyles.Caption).FillWidth(32).Tall(lines * ReadoutLineHeight);
        label.Plain = true;
        return label.Having(new EveryFrame(() => label.Text = text()));
    }

    /// <summary>The first line of the log's latest entry, which is how the tools report.</summary>
    public static Label LatestLog(string untilThen)
    {
        var log = new LatestLogLine { Text = untilThen };
        return Readout(() => log.Text, lines: 2).Having(log);
    }

    private sealed class EveryFrame(Action action) : Component
    {
        protected override void OnUpdate() => action();
    }

    private sealed class LatestLogLine : Component
    {
        public required string Text { get; set; }

        protected override void OnEnabled() => EngineLog.Written += Keep;

        protected override void OnDisabled() => EngineLog.Written -= Keep;

        private void Keep(LogEntry entry) => Text = entry.Text.Split('\n')[0];
    }
}
