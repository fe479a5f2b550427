namespace Tovrin.Frame;

/// <summary>Stands for the analytics platform, which the services package runs.</summary>
public interface IAnalyticsPlatformService : IService;

/// <inheritdoc cref="IAnalyticsPlatformService"/>
public sealed class AnalyticsPlatformService : IAnalyticsPlatformService;

/// <summary>Stands for the attribution platform, which the services package runs.</summary>
public interface IAttributionService : IService;

/// <inheritdoc cref="IAttributionService"/>
public sealed class AttributionService : IAttributionService;
