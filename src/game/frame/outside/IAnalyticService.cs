namespace Tovrin.Frame;

/// <summary>Reports what the player does, holding events back while there is no network.</summary>
public interface IAnalyticService : IService
{
    void ConstructAnalyticEvent(string name, params AnalyticParameter[] parameters);
}

/// <summary>One named value of an event.</summary>
public sealed record AnalyticParameter(string Key, string Value);

/// <summary>One thing that happened.</summary>
public sealed record AnalyticEvent(string Name, List<AnalyticParameter> Parameters);
