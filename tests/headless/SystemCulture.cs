using System.Globalization;

namespace Tovrin.Harness;

/// <summary>Makes the system's locale another one for this thread and whatever it starts, until disposed.</summary>
public sealed class SystemCulture : IDisposable
{
    private readonly CultureInfo _before = CultureInfo.CurrentCulture;

    public SystemCulture(string name) => CultureInfo.CurrentCulture = new CultureInfo(name);

    public void Dispose() => CultureInfo.CurrentCulture = _before;
}
