/*
 * Queues each event in memory and, if the device is online, logs the queue oldest first; events
 * held back offline therefore wait for the next call made online.
 */
namespace Tovrin.Frame;

/// <inheritdoc cref="IAnalyticService"/>
public sealed class AnalyticService(IAnalyticsPlatformService platform) : IAnalyticService
{
    private readonly Queue<AnalyticEvent> queue = new();

    public IAnalyticsPlatformService Platform => platform;

    public void ConstructAnalyticEvent(string name, params AnalyticParameter[] parameters)
    {
        queue.Enqueue(new AnalyticEvent(name, [.. parameters]));
        if (!App.Device.IsOnline)
            return;
        while (queue.TryDequeue(out var oldest))
        {
            // Flattens pairs into alternating keys and values: (a, 1), (b, 2) becomes a, 1, b, 2.
            KelvoManager.LogAnalyticsEvent(
                oldest.Name, [.. oldest.Parameters.SelectMany(parameter => new[] { parameter.Key, parameter.Value })]);
        }
    }
}
