using System.Globalization;

namespace Tovrin.Boards;

/// <summary>Rebuilds a scrambled payload, whose clear text is "random digits, fixed digit/payload/checksum".</summary>
internal sealed class PayloadDecoder(Scrambling constants)
{
    private const string HexDigits = "0123456789abcdef";

    // Only the low four bits of a character travel. This is the character each value stands for, if any.
    private const string CharacterByLowBits = "0123456789???-?/";

    /// <summary>The numbers of the payload.</summary>
    /// <exception cref="BadRequestException">The text is damaged or was scrambled with other constants.</exception>
    public long[] Decode(string scrambled)
    {
        var text = Unscramble(scrambled);
        var prefixEnd = text.IndexOf('/');
        var payloadEnd = text.LastIndexOf('/');
        if (payloadEnd <= prefixEnd || !IsPrefix(text[..prefixEnd]))
            throw Malformed();

        var checksum = text[..payloadEnd].Sum(character => character);
        if (text[(payloadEnd + 1)..] != checksum.ToString(CultureInfo.InvariantCulture))
            throw new BadRequestException("wrong checksum");

        return Array.ConvertAll(text[(prefixEnd + 1)..payloadEnd].Split('/'), Number);
    }

    private string Unscramble(string scrambled)
    {
        if (scrambled.Length == 0 || scrambled.AsSpan().ContainsAnyExcept(HexDigits))
            throw Malformed();

        var key = HexDigits.IndexOf(scrambled[0]);
        if (key < constants.KeyMin || key > constants.KeyMax)
            throw Malformed();

        var text = new char[scrambled.Length - 1];
        for (var position = 0; position < text.Length; position++)
        {
            var offset = key + position * constants.Step + constants.Addend;
            text[position] = CharacterByLowBits[(HexDigits.IndexOf(scrambled[position + 1]) - offset) & 0xF];
        }
        return new string(text);
    }

    private bool IsPrefix(string prefix)
    {
        var run = prefix.Length - 1;
        return run >= constants.RunMin && run <= constants.RunMax
            && prefix.All(char.IsAsciiDigit)
            && prefix[run] == '0' + constants.FixedDigit;
    }

    private static long Number(string field) =>
        long.TryParse(field, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw Malformed();

    private static BadRequestException Malformed() => new("malformed payload");
}
