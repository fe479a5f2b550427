using System.Buffers.Binary;
using System.Text;

namespace Tovrin.Harness;

/// <summary>
/// The versions of the GNU C library that a program's native files ask for, read from the table of versions that
/// each file needs, which is what the loader checks before it lets one in.
/// </summary>
public static class CLibraryNeeds
{
    private const uint VersionsNeededSection = 0x6ffffffe;
    private const string Prefix = "GLIBC_";

    /// <summary>The folder of a program's build output, beside this test's own.</summary>
    public static string OutputOf(string project)
    {
        var tests = new DirectoryInfo(AppContext.BaseDirectory);
        return Path.Combine(tests.Parent!.Parent!.FullName, project, tests.Name);
    }

    /// <summary>Every native file in a folder that needs the C library, with the newest version it needs.</summary>
    public static SortedDictionary<string, Version> NewestIn(string folder) => new(Directory
        .EnumerateFiles(folder, "*", SearchOption.AllDirectories)
        .Select(file => (Name: Path.GetRelativePath(folder, file), Needs: Of(File.ReadAllBytes(file))))
        .Where(file => file.Needs is { Count: > 0 })
        .ToDictionary(file => file.Name, file => file.Needs!.Max()!), StringComparer.Ordinal);

    /// <summary>The versions that a file asks for, or nothing when it is not native at all.</summary>
    private static List<Version>? Of(byte[] file)
    {
        if (file.Length < 64 || !file.AsSpan(0, 4).SequenceEqual("\u007fELF"u8))
            return null;
        if (file[4] != 2 || file[5] != 1)
            throw new InvalidDataException("Only 64-bit little-endian files are read.");

        var sections = (int)U64(file, 0x28);
        var sectionSize = U16(file, 0x3a);
        var versions = new List<Version>();
        for (var index = 0; index < U16(file, 0x3c); index++)
        {
            var header = sections + index * sectionSize;
            if (U32(file, header + 4) != VersionsNeededSection)
                continue;
            var names = (int)U64(file, sections + (int)U32(file, header + 40) * sectionSize + 24);

            // One entry for each library needed, each with a chain of the versions it must define.
            var entry = (int)U64(file, header + 24);
            for (var library = 0; library < U32(file, header + 44); library++)
            {
                var version = entry + (int)U32(file, entry + 8);
                for (var count = 0; count < U16(file, entry + 2); count++)
                {
                    var name = Text(file, names + (int)U32(file, version + 8));
                    if (name.StartsWith(Prefix, StringComparison.Ordinal)
                        && Version.TryParse(name[Prefix.Length..], out var needed))
                        versions.Add(needed);
                    version += (int)U32(file, version + 12);
                }
                entry += (int)U32(file, entry + 12);
            }
        }
        return versions;
    }

    private static ushort U16(byte[] file, int at) => BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(at));

    private static uint U32(byte[] file, int at) => BinaryPrimitives.ReadUInt32LittleEndian(file.AsSpan(at));

    private static ulong U64(byte[] file, int at) => BinaryPrimitives.ReadUInt64LittleEndian(file.AsSpan(at));

    private static string Text(byte[] file, int at) =>
        Encoding.ASCII.GetString(file, at, Array.IndexOf(file, (byte)0, at) - at);
}
