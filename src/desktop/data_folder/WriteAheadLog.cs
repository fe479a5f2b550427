using System.Buffers.Binary;

namespace Tovrin.Desktop;

/// <summary>
/// The file beside a database that holds its latest changes when the game was not quit in order. SQLite plays the
/// sound part of it into the database and then drops the file without a word, so damage is kept before it opens.
/// </summary>
internal static class WriteAheadLog
{
    private const int HeaderSize = 32;
    private const int FrameHeaderSize = 24;
    private const uint LittleEndianMagic = 0x377F0682;
    private const uint BigEndianMagic = 0x377F0683;
    private const uint FormatVersion = 3007000;

    /// <summary>A log may be of any size, so it is read a frame at a time through a buffer of this size.</summary>
    private const int ReadSize = 1 << 20;

    private static ReadOnlySpan<byte> Signature => [0x37, 0x7F, 0x06];

    /// <summary>Sets aside what is no log at all, and copies aside a damaged log, of which SQLite uses the rest.</summary>
    public static void KeepDamage(string databasePath)
    {
        // One that SQLite could not open would stop it from opening the database.
        SqliteSideFiles.ClearWay(databasePath, EngineLog.Warning);
        var path = databasePath + "-wal";
        var log = new FileInfo(path);
        if (log is not { Exists: true, Length: > 0 })
            return;
        if (new FileInfo(databasePath) is not { Exists: true, Length: > 0 })
        {
            SafeFile.SetAside(path, "its database is gone");
            return;
        }

        Soundness soundness;
        using (var file = new FileStream(path, FileMode.Open, FileAccess.Read, FileShare.ReadWrite, ReadSize))
            soundness = Inspect(file);
        switch (soundness)
        {
            case Soundness.NoLog:
                SafeFile.SetAside(path, "it is no log of changes");
                break;
            case Soundness.Damaged:
                SafeFile.CopyAside(path, "it is torn or altered");
                break;
        }
    }

    private enum Soundness { Sound, Damaged, NoLog }

    /// <summary>
    /// Follows the chain of checksums from frame to frame. A frame of this log that breaks the chain has been torn or
    /// altered; frames with other salts are left over from before the log last began again, and are no damage.
    /// </summary>
    private static Soundness Inspect(Stream file)
    {
        Span<byte> log = stackalloc byte[HeaderSize];
        log = log[..file.ReadAtLeast(log, HeaderSize, throwOnEndOfStream: false)];
        if (!log.StartsWith(Signature))
            return Soundness.NoLog;
        if (log.Length < HeaderSize)
            return Soundness.Damaged;
        var magic = BinaryPrimitives.ReadUInt32BigEndian(log);
        var pageSize = (int)BinaryPrimitives.ReadUInt32BigEndian(log[8..]);
        if (magic is not (LittleEndianMagic or BigEndianMagic)
            || BinaryPrimitives.ReadUInt32BigEndian(log[4..]) != FormatVersion
            || pageSize is < 512 or > 65536 || (pageSize & (pageSize - 1)) != 0)
            return Soundness.Damaged;

        var bigEndian = magic == BigEndianMagic;
        var sum = Checksum(default, log[..24], bigEndian);
        if (sum != Stored(log[24..]))
            return Soundness.Damaged;

        var salts = log[16..24];
        var frameSize = FrameHeaderSize + pageSize;
        var buffer = new byte[frameSize];
        var chainHolds = true;
        while (file.ReadAtLeast(buffer, frameSize, throwOnEndOfStream: false) is > 0 and var read)
        {
            var frame = buffer.AsSpan(0, read);
            if (frame.Length < FrameHeaderSize)
                return Soundness.Damaged;
            if (!frame[8..16].SequenceEqual(salts))
            {
                chainHolds = false;
                continue;
            }

            if (!chainHolds || frame.Length < frameSize)
                return Soundness.Damaged;
            sum = Checksum(Checksum(sum, frame[..8], bigEndian), frame[FrameHeaderSize..], bigEndian);
            if (sum != Stored(frame[16..]))
                return Soundness.Damaged;
        }

        return Soundness.Sound;
    }

    private static (uint, uint) Stored(ReadOnlySpan<byte> pair) =>
        (BinaryPrimitives.ReadUInt32BigEndian(pair), BinaryPrimitives.ReadUInt32BigEndian(pair[4..]));

    /// <summary>SQLite's running sum over pairs of 32-bit words, in the byte order that the magic names.</summary>
    private static (uint, uint) Checksum((uint, uint) start, ReadOnlySpan<byte> bytes, bool bigEndian)
    {
        var (first, second) = start;
        for (var i = 0; i + 8 <= bytes.Length; i += 8)
        {
            first += Word(bytes[i..]) + second;
            second += Word(bytes[(i + 4)..]) + first;
        }

        return (first, second);

        uint Word(ReadOnlySpan<byte> at) =>
            bigEndian ? BinaryPrimitives.ReadUInt32BigEndian(at) : BinaryPrimitives.ReadUInt32LittleEndian(at);
    }
}
