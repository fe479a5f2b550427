using System.Text;

namespace Tovrin.Leaderboard;

/// <summary>Disguises a payload as hexadecimal digits, behind a random prefix and before a checksum.</summary>
public static class PayloadScrambler
{
    private const string HexDigits = "0123456789abcdef";

    public static string Scramble(string payload, ScramblingConstants constants)
    {
        var key = Dice.Range(constants.KeyMin, constants.KeyMax + 1);
        var clear = $"{RandomDigits(constants)}{constants.FixedDigit}/{payload}";
        var checksum = clear.Sum(character => character);
        var digits = $"{clear}/{checksum}".Select((character, position) =>
            HexDigits[(key + position * constants.Step + character + constants.Addend) % HexDigits.Length]);
        return HexDigits[key] + string.Concat(digits);
    }

    private static string RandomDigits(ScramblingConstants constants)
    {
        var digits = new StringBuilder();
        while (digits.Length < Dice.Range(constants.RunMin, constants.RunMax))
            digits.Append(Dice.Range(0, 10));
        return digits.ToString();
    }
}
