using System.Reflection;
using System.Runtime.CompilerServices;
using System.Runtime.ExceptionServices;
using System.Runtime.Loader;

namespace Tovrin.Harness;

/// <summary>
/// Runs a lambda as if in a new process: on a thread of its own, against fresh copies of all our assemblies,
/// so that every static field starts anew. That is what lets games run side by side, and restart.
/// </summary>
/// <remarks>
/// The variables it captures are copied in, and back out afterwards. They must be of the base library's types,
/// enums, other lambdas, or plain objects made of those.
/// </remarks>
public static class Sandbox
{
    private const BindingFlags InstanceFields = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;

    public static void Run(Action body)
    {
        var context = new FreshAssemblies();
        var inward = new Crossing(context);
        var copy = (Action)inward.Copy(body)!;
        ExceptionDispatchInfo? failure = null;
        var thread = new Thread(() =>
        {
            try
            {
                copy();
            }
            catch (Exception error)
            {
                failure = ExceptionDispatchInfo.Capture(error);
            }
        });
        thread.Start();
        thread.Join();
        failure?.Throw();
        inward.CopyBack();
        context.Unload();
    }

    private static bool IsOurs(AssemblyName name) =>
        name.Name!.StartsWith("Tovrin", StringComparison.OrdinalIgnoreCase);

    private sealed class FreshAssemblies() : AssemblyLoadContext(isCollectible: true)
    {
        protected override Assembly? Load(AssemblyName name) =>
            IsOurs(name) ? LoadFromAssemblyPath(Default.LoadFromAssemblyName(name).Location) : null;
    }

    /// <summary>Copies values into another set of assemblies, and remembers which copy stands for what.</summary>
    private sealed class Crossing(AssemblyLoadContext destination)
    {
        private readonly Dictionary<object, object> _copies = new(ReferenceEqualityComparer.Instance);

        public object? Copy(object? value)
        {
            if (value is Delegate lambda)
            {
                var method = Twin(lambda.Method.DeclaringType!).Module.ResolveMethod(lambda.Method.MetadataToken);
                return Delegate.CreateDelegate(Twin(lambda.GetType()), Copy(lambda.Target), (MethodInfo)method!);
            }

            if (value == null || Twin(value.GetType()) is var type && type == value.GetType())
                return value;
            if (_copies.TryGetValue(value, out var known))
                return known;
            if (value is Enum)
                return Enum.ToObject(type, value);
            if (value is Array items)
                return CopyItems(items, type);

            var copy = _copies[value] = RuntimeHelpers.GetUninitializedObject(type);
            CopyFields(value, copy);
            return copy;
        }

        public void CopyBack()
        {
            var outward = new Crossing(AssemblyLoadContext.Default);
            foreach (var (original, copy) in _copies)
                outward._copies[copy] = original;
            foreach (var (original, copy) in _copies)
                outward.CopyFields(copy, original);
        }

        private Array CopyItems(Array items, Type type)
        {
            var copy = Array.CreateInstanceFromArrayType(type, items.Length);
            for (var i = 0; i < items.Length; i++)
                copy.SetValue(Copy(items.GetValue(i)), i);
            return copy;
        }

        private void CopyFields(object from, object to)
        {
            foreach (var field in from.GetType().GetFields(InstanceFields))
                to.GetType().GetField(field.Name, InstanceFields)!.SetValue(to, Copy(field.GetValue(from)));
        }

        private Type Twin(Type type)
        {
            if (type.IsArray)
                return Twin(type.GetElementType()!).MakeArrayType();
            if (type.IsConstructedGenericType)
                return Twin(type.GetGenericTypeDefinition())
                    .MakeGenericType([.. type.GenericTypeArguments.Select(Twin)]);
            var name = type.Assembly.GetName();
            return IsOurs(name) ? destination.LoadFromAssemblyName(name).GetType(type.FullName!, true)! : type;
        }
    }
}
