using System.Globalization;
using System.Runtime.CompilerServices;

namespace Tovrin.Engine;

/// <summary>An interpolated line for the log, whose numbers and dates read the same under every system locale.</summary>
/// <remarks>
/// The log is the program's own record, read back by people and by tests: under some locales a number would
/// otherwise take another minus sign, a direction mark or another decimal separator.
/// </remarks>
[InterpolatedStringHandler]
public ref struct LogText(int literalLength, int formattedCount)
{
    private DefaultInterpolatedStringHandler _text = new(literalLength, formattedCount, CultureInfo.InvariantCulture);

    public void AppendLiteral(string value) => _text.AppendLiteral(value);

    public void AppendFormatted<T>(T value) => _text.AppendFormatted(value);

    public void AppendFormatted<T>(T value, string? format) => _text.AppendFormatted(value, format);

    public void AppendFormatted<T>(T value, int alignment) => _text.AppendFormatted(value, alignment);

    public void AppendFormatted<T>(T value, int alignment, string? format) =>
        _text.AppendFormatted(value, alignment, format);

    public void AppendFormatted(string? value) => _text.AppendFormatted(value);

    public string ToStringAndClear() => _text.ToStringAndClear();
}
