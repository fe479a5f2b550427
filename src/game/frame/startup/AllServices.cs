namespace Tovrin.Frame;

/// <summary>Marks an interface that <see cref="AllServices"/> can hold.</summary>
public interface IService;

/// <summary>The service locator: one implementation of each service interface for the whole process.</summary>
public sealed class AllServices
{
    private static readonly List<Action> SlotClearers = [];
    private static AllServices? instance;

    public static AllServices Container => instance ??= new AllServices();

    public static void DestroyAllServices()
    {
        SlotClearers.ForEach(static clear => clear());
        SlotClearers.Clear();
        instance = null;
    }

    public void RegisterSingle<T>(T implementation) where T : class, IService
    {
        EngineLog.Info($"Register <color=blue>{typeof(T).Name}</color>)");
        Implementation<T>.ServiceInstance = implementation;
        SlotClearers.Add(static () => Implementation<T>.ServiceInstance = null);
    }

    /// <summary>The registered implementation; null only before start-up and after shut-down.</summary>
    public T Single<T>() where T : class, IService => Implementation<T>.ServiceInstance!;

    private static class Implementation<T> where T : class, IService
    {
        public static T? ServiceInstance;
    }
}
